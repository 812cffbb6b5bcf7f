using static Critterfold.Content.Ui;

namespace Critterfold.Content;

/// <summary>Boss levels: the companion's growth, the giant in the arena, and the duel.</summary>
internal static class BigBossSection
{
    private const float MediumFrom = 0.35f;
    private const float LargeFrom = 0.75f;
    private const float BarWidth = 640;

    public static SceneObject Build() => Node("Boss level", Node("Big boss").With(new BigBossView()), DuelBeam.Build());

    public static object[] Settings() =>
    [
        // Well over the grown companion, so that the giant reads as the boss, but not so much that the duel stops being two
        // giants; in from the rim far enough that the beaten giant falls on the arena rather than over its edge.
        new BigBossSettings { BossArenaOffset = new(0, 0, 2.6f), BossScale = 3.1f },
        new MonsterGrowthSettings
        {
            UpgradeColor = Color.Hex(0xF2FFD6),
            DowngradeColor = Palette.Violet.Dark,
            EffectDuration = 0.3f,
            EffectValue = 0.45f,
            EffectCooldown = 0.55f,
            _smallScaleSettings = new(new(0, MediumFrom), new(1, 1.4f)),
            _mediumScaleSettings = new(new(MediumFrom, LargeFrom), new(1.05f, 1.35f)),
            _largeScaleSettings = new(new(LargeFrom, 1), new(1.1f, 1.4f)),
        },

        // Holding level takes 2.2 taps a second with a large companion, 3.6 with a medium one and 6 with a small one (or when
        // the enemies are aggressive), until the boss grows angry after BossAngryTimeout seconds and pushes ever harder.
        new AttackEffectSettings
        {
            PowerIncreaseStep = 0.025f,
            PowerLowDecreaseSpeed = 0.055f,
            PowerMediumDecreaseSpeed = 0.09f,
            PowerHighDecreaseSpeed = 0.15f,
            PowerAutoIncreaseStep = 0.2f,
            PowerLerpSpeed = 12,
            BossAngryTimeout = 12,
            BossAngrySpeed = 0.12f,
            InnerRotationSpeed = 13,
            OuterRotationSpeed = -9,
            GlowRotationSpeed = 5,
            TwirlRotationSpeed = -11,
            SourcePulseScale = 1,
            SourcePulseSpeed = 22,
            SourcePulseAmplitude = 0.16f,
        },
    ];

    /// <summary>The HUD's bar, with a star where the companion evolves. A star lights once the fill has reached it.</summary>
    public static SceneObject GrowthBar()
    {
        var bar = Bar(Palette.Green, BarWidth, 64, out var fill)
            .Holding(
                Milestone(fill, MediumFrom, 70), Milestone(fill, LargeFrom, 92),
                Picture(Icons.Crown, 124).At(Anchor.Right, 0, 6))
            .At(Anchor.Top, -20, -215);
        return bar.With(new GrowthBarView
        {
            _progressBar = fill,
            _showTween = bar.Add(new TweenScaleFloat
            {
                _transform = bar.Transform,
                _value = new(0, 1),
                _easing = EasingType.BackOut,
                _timings = new(0.35f),
            }),
        }).Hidden();
    }

    private static SceneObject Milestone(Image fill, float growth, float size) =>
        Picture(Icons.DimStar, size).At(Anchor.Left, growth * BarWidth, 2)
            .With(new FillMark(fill, growth, Icons.DimStar, Icons.Star));
}
