namespace Game.DataTypes;

/// <summary>A place in road terms: a distance along the road and an offset to its right.</summary>
internal readonly struct SplinePosition(float distance, float offset)
{
    public float Distance { get; init; } = distance;
    public float Offset { get; init; } = offset;

    public static SplinePosition Lerp(SplinePosition a, SplinePosition b, float blend) =>
        new(Maths.Lerp(a.Distance, b.Distance, blend), Maths.Lerp(a.Offset, b.Offset, blend));

    /// <summary>Equal but for rounding.</summary>
    public bool Equals(SplinePosition other) =>
        Maths.Approximately(Distance, other.Distance) && Maths.Approximately(Offset, other.Offset);

    public Vector3 ToVector() => new(Offset, 0, Distance);
}
