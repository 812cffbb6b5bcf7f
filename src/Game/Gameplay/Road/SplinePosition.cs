namespace Game.DataTypes;

/// <summary>A place in road terms: a distance along the road and an offset to its right.</summary>
internal readonly record struct SplinePosition(float Distance, float Offset)
{
    public static SplinePosition Lerp(SplinePosition a, SplinePosition b, float blend) =>
        new(float.Lerp(a.Distance, b.Distance, blend), float.Lerp(a.Offset, b.Offset, blend));

    public Vector3 ToVector() => new(Offset, 0, Distance);
}
