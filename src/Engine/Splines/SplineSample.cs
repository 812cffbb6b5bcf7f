namespace Critterfold.Engine;

/// <summary>A place on a spline. <paramref name="Percent"/> is the share of the length that lies before it, 0..1.</summary>
public readonly record struct SplineSample(double Percent, Vector3 Position, Vector3 Forward)
{
    /// <summary>Splines never bank, so this is always level.</summary>
    public Vector3 Right => Vector3.Cross(Vector3.UnitY, Forward).Normalized;

    public Vector3 Up => Vector3.Cross(Forward, Right);

    public Quaternion Rotation => Quaternion.LookRotation(Forward);
}
