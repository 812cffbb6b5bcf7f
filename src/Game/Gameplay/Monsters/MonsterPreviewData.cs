namespace Game.DataTypes;

/// <summary>How a species' three sizes stand on a stage: small on the left, large in the centre, medium on the right.</summary>
internal sealed class MonsterPreviewData
{
    public required MonsterPreviewTransformData LeftTransform { get; init; }
    public required MonsterPreviewTransformData CenterTransform { get; init; }
    public required MonsterPreviewTransformData RightTransform { get; init; }
    public float Scale { get; init; } = 1;
    public Vector3 Offset { get; init; }
}

/// <summary>Where one model stands on a stage, and in what pose.</summary>
internal sealed class MonsterPreviewTransformData
{
    public Vector3 Position { get; init; }
    public Quaternion Rotation { get; init; } = Quaternion.Identity;
    public float Scale { get; init; } = 1;

    /// <summary>The normalised time of the clip at which the model is posed.</summary>
    public float Time { get; init; }
}
