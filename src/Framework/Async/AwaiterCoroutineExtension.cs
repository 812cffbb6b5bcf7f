/*
 * Supplies the GetAwaiter that the await keyword looks for. Apart from the main-thread one, each
 * wraps its wait in an AwaiterCoroutine, whose constructor starts it at once on the persistent
 * host, and the await returns the wait object itself.
 */
using System.Collections;

namespace Velkan.Async;

/// <summary>Makes routines and the engine's waits awaitable.</summary>
public static class AwaiterCoroutineExtension
{
    /// <summary>
    /// Steps the given enumerator itself, so a routine that has already been partly run carries on
    /// from there.
    /// </summary>
    public static AwaiterCoroutine<IEnumerator> GetAwaiter(this IEnumerator routine) => new(routine);

    public static AwaiterCoroutine<WaitForNextFrame> GetAwaiter(this WaitForNextFrame wait) => new(wait);

    public static AwaiterCoroutine<WaitForSeconds> GetAwaiter(this WaitForSeconds wait) => new(wait);

    public static AwaiterCoroutine<WaitForSecondsRealtime> GetAwaiter(this WaitForSecondsRealtime wait) => new(wait);

    public static AwaiterCoroutine<WaitForEndOfFrame> GetAwaiter(this WaitForEndOfFrame wait) => new(wait);

    public static AwaiterCoroutine<WaitForFixedUpdate> GetAwaiter(this WaitForFixedUpdate wait) => new(wait);

    public static AwaiterCoroutine<SceneOperation> GetAwaiter(this SceneOperation operation) => new(operation);

    /// <summary>Serves <see cref="WaitUntil"/>, <see cref="WaitWhile"/> and any custom wait.</summary>
    public static AwaiterCoroutine<WaitInstruction> GetAwaiter(this WaitInstruction wait) => new(wait);

    /// <summary>
    /// Passes no instruction, so no routine starts and no host is needed; OnCompleted finishes the
    /// wait instead.
    /// </summary>
    public static AwaiterCoroutineWaitForMainThread GetAwaiter(this WaitForMainThread _) => new();
}
