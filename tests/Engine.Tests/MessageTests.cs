/*
 * Sends a message by object name, method name and text, steps the world, and compares what
 * components wrote into one shared list with what was logged. A message that finds no taker has to
 * leave the list empty and log a single warning that holds "name.method".
 */
namespace Critterfold.Engine.Tests;

public sealed class MessageTests : WorldTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void A_message_reaches_every_component_of_the_named_object_that_takes_a_text()
    {
        var listener = new SceneObject("Listener").Spawn();
        listener.Add(new Receiver(_heard));
        listener.Add(new Other(_heard));

        World.SendMessage("Listener", "Reply", "done");
        Step();

        Assert.Equal(["receiver done", "other done"], _heard);
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Warning);
    }

    /// <summary>
    /// The cases are an absent object, an absent method, and a method whose parameter is an int.
    /// </summary>
    [Theory]
    [InlineData("Nobody", "Reply"), InlineData("Listener", "Answer"), InlineData("Listener", "Count")]
    public void A_message_that_nothing_takes_is_a_warning_and_no_fault(string name, string method)
    {
        new SceneObject("Listener").Spawn().Add(new Receiver(_heard));

        World.SendMessage(name, method, "done");
        Step();

        Assert.Empty(_heard);
        Assert.Single(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains($"{name}.{method}"));
    }

    private sealed class Receiver(List<string> heard) : Component
    {
        public void Reply(string text) => heard.Add($"receiver {text}");

        // Only a method that takes the text answers.
        public void Count(int number) => heard.Add($"count {number}");
    }

    private sealed class Other(List<string> heard) : Component
    {
        /// <summary>
        /// The first test expects this call too, so the lookup must also find private methods.
        /// </summary>
        private void Reply(string text) => heard.Add($"other {text}");
    }
}
