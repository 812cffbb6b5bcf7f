/*
 * Checks the order, uniqueness and removal of listeners on a Signal, both those that take the
 * value and those that do not. Callbacks append to _calls, and Pass clears that text, invokes the
 * signal with 5 and returns what was written. A result such as "5ab" therefore shows who was
 * called and in what order.
 */
using Velkan.Signals;

namespace Velkan.Tests;

public sealed class SignalTests
{
    private readonly Signal<int> _signal = new();
    private string _calls = "";

    [Fact]
    public void A_callback_is_held_once_and_a_once_listener_leaves_without_hiding_the_next()
    {
        _signal.AddOnce(A);
        _signal.AddListener(B);
        // B is already held as a lasting listener, so this call does not turn it into a once
        // listener.
        _signal.AddOnce(B);

        Assert.Equal(["ab", "b"], [Pass(), Pass()]);
    }

    [Fact]
    public void A_callback_with_the_value_is_held_once_and_a_once_listener_of_it_leaves_without_hiding_the_next()
    {
        _signal.AddOnce(Note);
        _signal.AddListener(Note);
        _signal.AddListener(Twice);
        _signal.AddListener(Twice);

        // "510" is Note's 5 followed by Twice's 10. Note was first added as a once listener, and
        // adding it again did not make it stay.
        Assert.Equal(["510", "10"], [Pass(), Pass()]);
        _signal.RemoveListener(Twice);
        _signal.RemoveListener(Twice);
        Assert.Equal("", Pass());
    }

    [Fact]
    public void A_callback_can_listen_again_after_the_signal_is_cleared()
    {
        _signal.AddListener(A);
        _signal.AddListener(Note);
        // Clear must also forget which callbacks are held, or adding them again would be ignored.
        _signal.Clear();
        _signal.AddListener(A);
        _signal.AddListener(Note);

        Assert.Equal("5a", Pass());
    }

    [Fact]
    public void Listeners_that_take_the_value_come_first_and_one_added_meanwhile_joins_the_pass()
    {
        _signal.AddListener(A);
        // B is added while the signal is being invoked and is still called in that same pass.
        _signal.AddListener(() => _signal.AddListener(B));
        _signal.AddListener(value => _calls += value);
        Assert.Equal("5ab", Pass());

        _signal.Dispose();
        Assert.Equal("", Pass());
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_listener_that_removes_itself_hides_the_next_for_one_pass(bool once)
    {
        _signal.AddListener(Leave, once);
        _signal.AddListener(A);
        _signal.AddListener(B);

        // When Leave removes itself, A moves into its place and is passed over once; the second
        // pass reaches both.
        Assert.Equal(["b", "ab"], [Pass(), Pass()]);

        void Leave() => _signal.RemoveListener(Leave);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_listener_of_the_value_that_removes_itself_hides_the_next_for_one_pass(bool once)
    {
        _signal.AddListener(Leave, once);
        _signal.AddListener(Note);
        _signal.AddListener(Twice);

        // Note is passed over in the first pass, leaving Twice's 10; the second gives 5 and then
        // 10.
        Assert.Equal(["10", "510"], [Pass(), Pass()]);

        void Leave(int value) => _signal.RemoveListener(Leave);
    }

    [Fact]
    public void Invoking_allocates_nothing()
    {
        var sum = 0;
        _signal.AddListener(value => sum += value);
        _signal.AddListener(() => sum++);
        // This first call gets one-time allocations out of the way and leaves sum at 0 + 1 = 1.
        // The measured call adds 5 + 1, which makes 7.
        _signal.Invoke(0);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _signal.Invoke(5);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(7, sum);
    }

    private void A() => _calls += "a";

    private void B() => _calls += "b";

    private void Note(int value) => _calls += value;

    private void Twice(int value) => _calls += value * 2;

    private string Pass()
    {
        _calls = "";
        _signal.Invoke(5);
        return _calls;
    }
}
