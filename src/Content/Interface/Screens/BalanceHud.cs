using static Critterfold.Content.Ui;

namespace Critterfold.Content;

/// <summary>The gem balance and the gems that fly to it, which stand in front of the popups that pay them.</summary>
internal static class BalanceHud
{
    public static object[] Settings() =>
    [
        new GemsCounterSettings { ChangeDuration = 0.9f, BalanceFormatter = Amounts.Short },
        new RewardsAnimationSettings
        {
            GemParticlePrefab = new("Gem", () => Picture(Icons.Gem, 92).Add(new RewardParticleView())),
            ParticlesAmount = 14,
            FlyingDelay = 0.45f,
            FlyingTime = 0.45f,
            FlyingStep = 0.03f,
            SpreadDurationRange = new(0.3f, 0.5f),
            SpreadDistanceRange = new(90, 260),
            SpreadEasing = EasingType.CubicOut,
            FlyingEasing = EasingType.QuadIn,
        },
    ];

    public static SceneObject Build()
    {
        var pill = Counter(Icons.Gem, out var icon, out var number).Pivoted(Anchor.Right).At(Anchor.TopRight, -28, -90);
        var view = new GemsBalanceView
        {
            _valueText = number,
            _iconTransform = icon.Transform,
            _autosizeComponent = pill.Add(new BalanceAutosizeComponent { _valueText = number, _rectTransform = pill.Rect }),

            // Gone before the run's own gem counter slides in where it stands.
            _hideTween = SlideOut(pill, 0, 160, seconds: 0.1f),
        };
        return Sheet("Balance", pill.Hidable(view, SlideIn(pill, 0, 160)), Sheet("Flying gems").With(new RewardsAnimationView()));
    }
}
