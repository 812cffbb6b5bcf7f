/*
 * Checks that wait instructions, enumerators and tasks can stand in for one another: async code
 * awaits the first two, and a routine waits for a task. As in the routine tests, time moves only
 * when the test steps the world, and the resuming frame or thread is noted for comparison.
 */
using Velkan.Async;

namespace Velkan.Tests;

public sealed class AwaiterTests : WorldTest
{
    [Fact]
    public void Each_wait_resumes_in_the_frame_in_which_it_ends_on_one_host()
    {
        List<int> frames = [];
        World.Run(async () =>
        {
            await new WaitForNextFrame();
            frames.Add(Time.FrameCount);
            await new WaitForSeconds(2);
            frames.Add(Time.FrameCount);
            // From frame 121 the three waits end in 122, 152 and 153, as half a second is 30
            // frames.
            await Yielding(null, new WaitForSeconds(0.5f), null);
            frames.Add(Time.FrameCount);
            await new WaitUntil(() => Time.FrameCount == 160);
            frames.Add(Time.FrameCount);
            // Already on the main thread, this wait costs no frame, hence the second 160.
            await new WaitForMainThread();
            frames.Add(Time.FrameCount);
        });
        StepSeconds(3);

        Assert.Equal([1, 121, 153, 160, 160], frames);
        // All these waits must share one host, and it lives in the persistent scene.
        Assert.Equal(World.Scenes.Persistent, Assert.Single(Scenes.FindAll<AwaiterCoroutineer>()).SceneObject.Scene);
    }

    [Fact]
    public void A_missing_instruction_is_a_wait_of_one_frame()
    {
        List<string> resumed = [];
        World.Run(async () =>
        {
            // The cast gives the compiler the type by which it picks the awaiter; the null itself
            // is met only at run time.
            await (WaitForSeconds)null!;
            resumed.Add($"wait {Time.FrameCount}");
        });
        World.Run(async () =>
        {
            await (WaitInstruction)null!;
            resumed.Add($"instruction {Time.FrameCount}");
        });
        Step(3);

        Assert.Equal(["wait 1", "instruction 1"], resumed);
    }

    [Fact]
    public void Another_thread_can_hand_over_to_the_main_one()
    {
        var resumedOn = 0;
        var worker = new Thread(async () =>
        {
            await new WaitForMainThread();
            resumedOn = Environment.CurrentManagedThreadId;
        });
        worker.Start();
        // The thread ends at its first await, so Join returns at once and the rest of the lambda
        // is left for the next step.
        worker.Join();
        Assert.Equal(0, resumedOn);

        Step();
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
    }

    [Fact]
    public void A_routine_waits_for_a_task_and_ends_with_its_error()
    {
        var (source, error) = (new TaskCompletionSource<int>(), new IOException());
        var routine = Spawn(new Marker()).StartRoutine(Yielding(source.Task.AsCoroutine()));
        Step(3);
        Assert.True(routine.IsRunning);

        source.SetException(error);
        Step();
        // The very exception set on the task must arrive, not one wrapped around it.
        Assert.Same(error, TakeException());
    }

    /// <summary>
    /// An array's enumerator is already a routine that yields each element in turn, with null as a
    /// wait of one frame.
    /// </summary>
    private static IEnumerator Yielding(params object?[] waits) => waits.GetEnumerator();
}
