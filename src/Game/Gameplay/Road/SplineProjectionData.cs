namespace Game.DataTypes;

/// <summary>Where a point lies with respect to the road.</summary>
internal readonly struct SplineProjectionData(Vector3 position, Quaternion rotation, float distance, float offset)
{
    /// <summary>The nearest point on the road's middle line.</summary>
    public Vector3 Position { get; } = position;

    /// <summary>The road's heading there, in degrees.</summary>
    public float Rotation { get; } = rotation.EulerAngles.Y;
    public float Distance { get; } = distance;

    /// <summary>Positive to the right.</summary>
    public float Offset { get; } = offset;
}
