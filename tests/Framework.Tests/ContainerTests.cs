/*
 * Checks the rules by which MvcContainer binds types and hands out instances: sharing, unique
 * holders, explicit arguments, locking and publication to other containers. Each test binds on
 * _container, asks for instances and compares identities or exact error messages. A container
 * takes bindings until Initialize locks it, and it is also Initialize that publishes cross-context
 * bindings, which other containers then see until the publisher is disposed.
 */
using Velkan.Dependency;

namespace Velkan.Tests;

public sealed class ContainerTests : WorldTest
{
    private readonly MvcContainer _container = new();

    private interface IPet;

    [Fact]
    public void Singletons_are_shared_and_everything_else_is_new()
    {
        _container.Bind<Animal>();
        // AsMultiply comes last and makes every request build a new Kennel, so the second one does
        // not meet a lock.
        _container.Bind<Kennel>().ForUniqueHolder().AsMultiply();
        _container.Bind<IPet, Dog>();

        var (first, second) = (_container.GetInstance<Kennel>(), _container.GetInstance<Kennel>());
        Assert.NotSame(first, second);
        Assert.Same(first.Animal, second.Animal);
        Assert.IsType<Dog>(first.Pet);
        // An argument list, even an empty one, asks for a new object and leaves the shared one in
        // place, as the next line shows.
        Assert.NotSame(first.Animal, _container.GetInstance<Animal>([]));
        Assert.Same(first.Animal, _container.GetInstance<Animal>());
        Assert.Equal([typeof(Animal), typeof(Dog)], _container.GetTypesOfBase<Animal>());
    }

    [Fact]
    public void A_unique_singleton_has_one_holder_until_it_is_released()
    {
        _container.Bind<Dog>().ForUniqueHolder();
        var dog = _container.GetInstance<Dog>();

        Fails($"Service type {typeof(Dog).FullName} is locked.", () => _container.GetInstance<Dog>());
        _container.ReleaseInstance(dog);
        // Releasing gives up the hold, not the object: the next holder gets the same dog.
        Assert.Same(dog, _container.GetInstance<Dog>());
    }

    [Fact]
    public void A_leading_argument_may_be_one_class_deeper_than_its_parameter_and_no_more()
    {
        _container.Bind<Kennel>();
        var (dog, puppy, kennel) = (new Dog(), new Puppy(), typeof(Kennel).FullName);

        // Kennel is a record, so equality here means that both parts are the very objects passed
        // in. A Dog is one class below Animal and fits; a Puppy is two below and is refused for
        // that parameter, but fits IPet.
        Assert.Equal(new Kennel(dog, puppy), _container.GetInstance<Kennel>([dog, puppy]));
        Fails(
            $"Can't create {kennel} controller with argument of type {typeof(Puppy).FullName}.",
            () => _container.GetInstance<Kennel>([puppy]));
        Fails($"Can't create {kennel} controller with 3 arguments.", () => _container.GetInstance<Kennel>([dog, dog, dog]));
    }

    [Fact]
    public void An_instance_is_found_by_its_runtime_type_alone()
    {
        // The type argument is ignored as a key: the object is filed under Dog, so Animal stays
        // unbound and a later Bind of Dog collides.
        _container.BindInstance<Animal>(new Dog());

        Assert.True(_container.HasBinding<Dog>());
        Fails($"No bindings for {typeof(Animal).FullName}", () => _container.GetInstance<Animal>());
        Fails($"Service with type {typeof(Dog).FullName} is already binded.", () => _container.Bind<Dog>());
    }

    [Fact]
    public void A_locked_container_takes_no_changes()
    {
        var binder = _container.Bind<Dog>();
        _container.Initialize();
        // Once the container is locked, a binder kept from before only logs the attempt, and Dog
        // stays shared.
        binder.AsMultiply();

        Assert.Same(_container.GetInstance<Dog>(), _container.GetInstance<Dog>());
        Assert.Equal("You can't change any settings in BindInfo when DIContainer is locked.", Assert.Single(Logged).Message);
        _container.Dispose();
        // Disposing does not open the container again.
        Fails("DIContainer is locked, you can't add new bindings.", () => _container.Bind<Animal>());
    }

    [Fact]
    public void A_published_binding_shadows_others_until_its_own_container_goes()
    {
        var (published, own) = (new Dog(), new Dog());
        using var publisher = new MvcContainer();
        publisher.BindInstance(published).CrossContext();
        publisher.Initialize();
        _container.BindInstance(own);

        // The rival fails on Initialize, not on Bind, and disposing it must not take down the
        // publisher's entry for the same type.
        using (var rival = new MvcContainer())
        {
            rival.Bind<Dog>().CrossContext();
            Assert.Equal("Type Dog already added to cross-context.", Assert.ThrowsAny<Exception>(rival.Initialize).Message);
        }

        Assert.Same(published, _container.GetInstance<Dog>());
        // The using block disposes the publisher a second time, so a repeated Dispose has to be
        // harmless.
        publisher.Dispose();
        Assert.Same(own, _container.GetInstance<Dog>());
    }

    [Fact]
    public void A_binding_cannot_be_both_unique_and_published()
    {
        var unique = _container.Bind<Dog>().ForUniqueHolder();
        // The cast reaches ForUniqueHolder through IBinder, so that the refusal can be tested in
        // this order too.
        var published = (IBinder)_container.Bind<Animal>().CrossContext();

        Assert.Equal("Unique binding can't be cross-context.", Assert.ThrowsAny<Exception>(unique.CrossContext).Message);
        Assert.Equal("Cross-context binding can't be unique.", Assert.ThrowsAny<Exception>(published.ForUniqueHolder).Message);
    }

    /// <summary>
    /// Assert.Throws accepts VelkanException itself and no subclass. Failures without the prefix
    /// are checked directly in the tests instead.
    /// </summary>
    private static void Fails(string message, Action action) =>
        Assert.Equal($"[MvcContainer] {message}", Assert.Throws<VelkanException>(action).Message);

    private class Animal;

    private class Dog : Animal, IPet;

    private sealed class Puppy : Dog;

    private sealed record Kennel(Animal Animal, IPet Pet);
}
