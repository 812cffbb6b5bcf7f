namespace Critterfold.Engine;

/// <summary>A wait that is asked once a frame, from the frame after it was yielded.</summary>
public abstract class WaitInstruction
{
    public abstract bool KeepWaiting { get; }
}

public sealed class WaitUntil(Func<bool> condition) : WaitInstruction
{
    public override bool KeepWaiting => !condition();
}

public sealed class WaitWhile(Func<bool> condition) : WaitInstruction
{
    public override bool KeepWaiting => condition();
}

/// <summary>Waits in scaled time, counted from the yield, so one instance can be yielded again and again.</summary>
public sealed record WaitForSeconds(float Seconds);

/// <summary>Like <see cref="WaitForSeconds"/>, whatever the time scale.</summary>
public sealed record WaitForSecondsRealtime(float Seconds);

/// <summary>Resumes after the frame has been drawn.</summary>
public sealed class WaitForEndOfFrame;

/// <summary>Resumes after the next physics step.</summary>
public sealed class WaitForFixedUpdate;
