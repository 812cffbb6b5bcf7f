/*
 * Checks two kinds of object pool. Factory builds scene objects from a Template, hides them on
 * disposal and hands them out again, and the tests follow this through object paths, visibility
 * and identity. Pool keeps plain PoolItem objects per type through static calls, so the two
 * private item types here each have a pool of their own.
 */
using Velkan.Pooling;

namespace Velkan.Tests;

public sealed class PoolingTests : WorldTest
{
    /// <summary>
    /// The built object's name differs from the template's, which lets a test tell which of the two
    /// an instance ends up with.
    /// </summary>
    private static readonly Template<Marker> Coin = new("Coin", () => new SceneObject("Built").Add(new Marker()));

    [Fact]
    public void A_returned_instance_waits_hidden_and_comes_back_reset()
    {
        var placeholder = new SceneObject("Placeholder").Spawn().Transform;
        var factory = new Factory<Marker>(Coin, placeholder);
        var coin = factory.Create();
        coin.Transform.SetLocalX(5);
        coin.Transform.SetScale(3);

        factory.Dispose(coin);
        Assert.Equal(("Marker Pool/Coin", false), (coin.SceneObject.Path, coin.IsActiveInHierarchy()));

        Assert.Same(coin, factory.Create());
        Assert.Equal(("Placeholder/Coin", true), (coin.SceneObject.Path, coin.IsActiveInHierarchy()));
        // The position of 5 and the scale of 3 set before disposal are gone, so a user gets no
        // leftovers from the previous one.
        Assert.Equal((Vector3.Zero, Vector3.One), (coin.Transform.LocalPosition, coin.Transform.LocalScale));
    }

    [Fact]
    public void Filled_instances_are_used_up_last_first_before_a_new_one_is_made()
    {
        var factory = new Factory<Marker>(Coin);
        factory.Fill(2);
        // Filled instances are inactive, so a plain search would miss them.
        var filled = Scenes.FindObject("Marker Pool")!.FindAll<Marker>(includeInactive: true);

        Marker[] made = [factory.Create(), factory.Create(), factory.Create()];
        // The instance stored last comes out first; the third Create finds the pool empty and
        // builds a new one.
        Assert.Equal([filled[1], filled[0]], made[..2]);
        Assert.Equal(3, Scenes.FindAll<Marker>().Count);

        factory.Dispose(made);
        // Disposing an array sets its slots to null, whereas disposing a list empties the list.
        Assert.All(made, Assert.Null);
        Assert.Empty(Scenes.FindAll<Marker>());
    }

    [Fact]
    public void Without_a_holder_idle_instances_stay_hidden_and_a_reused_one_wakes_only_if_asked()
    {
        var placeholder = new SceneObject("Placeholder").Spawn().Transform;
        // Without the pool container, idle instances stay under the placeholder. Without
        // AutoActivate, Create leaves the instance hidden until the caller activates it.
        var factory = new Factory<Marker>(Coin, placeholder) { UsePoolContainer = false, AutoActivate = false };
        factory.Fill(1);
        Assert.Empty(Scenes.FindAll<Marker>());

        List<Marker> made = [factory.Create()];
        Assert.Equal(("Placeholder/Coin", false), (made[0].SceneObject.Path, made[0].IsActiveInHierarchy()));

        var coin = made[0];
        coin.SceneObject.SetActive(true);
        factory.Dispose(made);
        Assert.Empty(made);
        Assert.Equal(("Placeholder/Coin", false), (coin.SceneObject.Path, coin.IsActiveInHierarchy()));
        Assert.Null(Scenes.FindObject("Marker Pool"));
    }

    /// <summary>
    /// Null falls back to the template's name, while an empty string leaves the built object's name
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData(null, "Coin"), InlineData("Gem", "Gem"), InlineData("", "Built")]
    public void Instances_take_the_factory_s_name_else_the_template_s_and_an_empty_one_keeps_what_was_built(
        string? name, string expected)
    {
        var factory = new Factory<Marker>(Coin, null, name);

        Assert.Equal(expected, factory.Create().SceneObject.Name);
    }

    [Fact]
    public void Idle_instances_share_one_hidden_holder()
    {
        var factory = new Factory<Marker>(Coin);
        factory.Fill(1);
        factory.Dispose(factory.Create());
        factory.Dispose(factory.Create());
        factory.Fill(1);

        // Two fills and two disposals must reuse one holder, so the roots of all scenes are
        // searched for a second.
        Assert.Single(World.Scenes.All.SelectMany(scene => scene.Roots), root => root.Name == "Marker Pool");
    }

    [Fact]
    public void Filling_a_pool_tops_it_up_and_each_disposal_runs_the_item_s_reset()
    {
        Pool<Counted>.Fill(2);
        // Fill counts what is already there, so asking for 1 with 2 waiting adds nothing.
        Pool<Counted>.Fill(1);
        Counted[] made = [Pool<Counted>.Create(), Pool<Counted>.Create(), Pool<Counted>.Create()];
        // The filled ones come last made first, and only then a new one.
        Assert.True(made[1].Made < made[0].Made && made[0].Made < made[2].Made);

        made[0].Dispose();
        made[0].Dispose();
        // Create returns made[0], the item just stored. With this disposal its resets come to 2,
        // as the repeated Dispose above does not count.
        Pool<Counted>.Create().Dispose();
        Assert.Equal((2, 2f), (made[0].Resets, made[0].disposeCounter));
    }

    [Fact]
    public void An_item_disposed_twice_returns_to_its_pool_once()
    {
        var item = Pool<Item>.Create();
        item.Dispose();
        item.Dispose();

        Assert.Same(item, Pool<Item>.Create());
        // Had the second Dispose stored the item again, this Create would hand out an object that
        // is already in use.
        Assert.NotSame(item, Pool<Item>.Create());
        Assert.False(item.isDisposed);
    }

    private sealed class Item : PoolItem
    {
        protected override void OnDisposed() { }
    }

    private sealed class Counted : PoolItem
    {
        private static int _made;

        /// <summary>The order of making, across runs in one process.</summary>
        public int Made { get; } = ++_made;

        public int Resets { get; private set; }

        protected override void OnDisposed() => Resets++;
    }
}
