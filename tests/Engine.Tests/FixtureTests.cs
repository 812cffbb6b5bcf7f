/*
 * Checks that a world whose test fails while being constructed does not remain the current one.
 */
namespace Critterfold.Engine.Tests;

public sealed class FixtureTests
{
    [Fact]
    public void A_test_whose_constructor_throws_leaves_no_world_running_for_the_next()
    {
        Assert.Throws<InvalidOperationException>(() => new Broken());

        using var next = new Plain();
        Assert.Same(next.Its, World.Current);
    }

    private sealed class Broken : WorldTest
    {
        /// <summary>
        /// The base constructor has finished when this throws, and the caller gets no object to
        /// dispose.
        /// </summary>
        public Broken() => throw new InvalidOperationException("The test's own set-up failed.");
    }

    private sealed class Plain : WorldTest
    {
        public World Its => World;
    }
}
