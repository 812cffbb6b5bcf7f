namespace Critterfold.Engine;

/// <summary>A point of a Bezier spline with the handles before and after it, all in world space.</summary>
public readonly record struct SplinePoint(Vector3 Position, Vector3 InHandle, Vector3 OutHandle)
{
    public SplinePoint(Vector3 position) : this(position, position, position) { }
}

/// <summary>A Bezier spline in world space.</summary>
public sealed class Spline : Component
{
    public event Action? Changed;

    /// <summary>Taken anew whenever the points change; a collection once handed out stays as it is.</summary>
    public SplineSamples Samples { get; private set; } = new([]);

    public float Length => Samples.Length;

    /// <param name="points">In order along the spline.</param>
    /// <param name="sampleRate">How many chords measure the length between two points.</param>
    public void SetPoints(IReadOnlyList<SplinePoint> points, int sampleRate = SplineSamples.DefaultRate)
    {
        Samples = new SplineSamples(points, sampleRate);
        Changed?.Invoke();
    }
}
