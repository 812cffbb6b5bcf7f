namespace Critterfold.Content;

/// <summary>How monsters run with the hero, what they cost, and how much they can take.</summary>
internal static class SquadSection
{
    // Half the span of a large follower, wings and arms out.
    private const float FollowerHalfWidth = 0.8f;

    public static object[] Settings() => [Roster.Settings(), Monsters()];

    public static MonstersSettings Monsters() => new()
    {
        MonsterPrefab = MonsterTemplates.Monster,
        _data = [.. Roster.Entries.Select(MonsterTemplates.Species)],
        _healthPoints = [2, 3, 4],
        SmallMonsterCost = 3,
        MediumMonsterCost = 6,
        LargeMonsterCost = 10,

        // Far enough back that the camera sees the hero over a large monster's head, and no further, or a large one at the
        // back stands at the foot of the screen; as wide as the levels' gates and hazards were laid out for.
        _smallSquadOffset = [new(-1.8f, -1.05f), new(-1.8f, 1.05f)],
        _largeSquadOffset = [new(-3, 0), new(-1.8f, 1.3f), new(-1.8f, -1.3f)],
        BossSquadPosition = new(-1.8f, 1),
        CompanionPosition = new(1.3f, 0, 0.5f),
        LocalSpeed = 0.07f,
        ActivationSpeedMultiplier = 2.2f,
        OffsetLerp = 0.16f,
        // Keeps the widest follower's body inside the kerbs while the hero runs along one of them.
        MaxMoveOffsetX = RoadModel.Width / 2 - RoadModel.KerbWidth - FollowerHalfWidth,
        MaxHeroMoveOffsetX = HeroSection.Reach,

        RunningSpeedZ = HeroSection.RunningSpeed * Time.Frame,
        RotationTime = 0.2f,
        // Wide enough that large monsters in a row, arms and manes out, stand clear of each other.
        PositionSpacing = 2.4f,
        PositionOffset = 2.9f,
        BigBossFightPosition = new(0, 0, -4.8f),
        FastFightingSize = MonsterSize.Medium,

        PulseDuration = 0.22f,
        PulseCurve = Curve.Eased((0, 1), (0.3f, 1.25f), (0.7f, 0.95f), (1, 1)),
        // A warm gold rather than a pale cream: washed over a light body, cream reads as white and the shape is lost.
        UpgradeColor = Color.Hex(0xFFC844),
        UpgradeStartScale = 0.75f,
        // Brief, because the wash hides the shading while it is strong; the pop and the sparks carry the rest of the flash.
        UpgradeDuration = 0.3f,
        DowngradeColor = Color.Hex(0xFF5A5A),
        DowngradeStartScale = 1.5f,
        DowngradeDuration = 0.45f,
        HighlightColor = Color.Hex(0x9A97B8),
        HighlightValue = 0.3f,
        DesaturateDelay = 0.35f,
        DesaturateDuration = 0.5f,
    };
}
