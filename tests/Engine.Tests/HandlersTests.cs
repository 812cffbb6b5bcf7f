/*
 * Lets four threads change one delegate field at once and checks that no change overwrites
 * another.
 */
namespace Critterfold.Engine.Tests;

public sealed class HandlersTests
{
    private Action? _list;

    [Fact]
    public void Subscriptions_from_several_threads_at_once_are_none_of_them_lost()
    {
        var threads = Enumerable.Range(0, 4).Select(_ => new Thread(() =>
        {
            Action own = () => { };
            for (var i = 0; i < 20_000; i++)
            {
                Handlers.Add(ref _list, own);
                Handlers.Remove(ref _list, own);
            }

            // The loop's pairs cancel out, so this one handler per thread is what must remain:
            // four in all.
            Handlers.Add(ref _list, own);
        })).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.Equal(4, _list!.GetInvocationList().Length);
    }
}
