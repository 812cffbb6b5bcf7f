namespace Critterfold.Engine;

/// <summary>A world's colliders and bodies. Each step simulates first, then reports collisions and overlaps.</summary>
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>Whatever moves further than this in one step was put there, and touches nothing on the way.</summary>
    internal const float LongestStride = 2;

    private readonly Triggers _triggers = new();
    private int _lastSerial;

    internal Simulation Simulation { get; } = new();

    /// <summary>
    /// Runs the solver once on a scrap of a scene, so that the first real fall does not wait for it to be compiled.
    /// It touches no world and may be called on any thread.
    /// </summary>
    public static void WarmUp() => Solver.WarmUp();

    public void Dispose() => Simulation.Dispose();

    internal void Add(Collider collider)
    {
        collider.Serial = ++_lastSerial;
        _triggers.Add(collider);
        if (!collider.IsTrigger)
            Simulation.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        collider.Serial = 0;
        if (!collider.IsTrigger)
            Simulation.Remove(collider);
    }

    internal void Reshape(Collider collider) => Simulation.Detach(collider);

    internal void Step(float seconds)
    {
        Simulation.Step(seconds);
        _triggers.Step();
    }
}
