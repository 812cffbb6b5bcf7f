using static Critterfold.Content.Ui;

namespace Critterfold.Content;

/// <summary>The gem balance and the gems that fly to it, which stand in front of the popups that pay them.</summary>
internal static class BalanceHud
{
    private const float GemSize = 92;

    public static object[] Settings() =>
    [
        new GemsCounterSettings { ChangeDuration = 0.9f, BalanceFormatter = Amounts.Balance },
        new RewardsAnimationSettings
        {
            GemParticlePrefab = new("Gem", () => Element("Gem", Picture(Icons.Gem, GemSize)).Sized(GemSize, GemSize)
                .With(new BehindButtons()).Add(new RewardParticleView())),
            ParticlesAmount = 14,
            FlyingDelay = 0.25f,
            FlyingTime = 0.45f,
            FlyingStep = 0.03f,
            // A tight burst, no wider than half a captioned button is tall: over the one that paid them the gems stay
            // hidden, rather than the downward half spilling out under it along the screen's bottom edge, and they come
            // into view on their way up to the balance.
            SpreadDurationRange = new(0.15f, 0.25f),
            SpreadDistanceRange = new(20, 50),
            SpreadEasing = EasingType.CubicOut,
            FlyingEasing = EasingType.QuadIn,
        },
    ];

    /// <param name="runCounters">The run's counters, whose gem counter stands where the balance does.</param>
    public static SceneObject Build(SceneObject runCounters)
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
        // When a level ends, the balance comes in as the run's counters slide out one by one, the gem counter last: it
        // waits up out of sight until the column is gone, rather than slide in over it.
        var waiting = Sheet("Waiting", pill.Hidable(view, SlideIn(pill, 0, 160))).Lifted(() => runCounters.ActiveSelf, 160);
        return Sheet("Balance", waiting, Sheet("Flying gems").With(new RewardsAnimationView()));
    }

    /// <summary>
    /// The gems burst from the button that paid them and fly past the popup's others: they pass behind every button
    /// with a caption, so that its text and the amount on it stay readable while they fly. A gem shrinks away as it
    /// comes up to a button's edge, and is gone while its middle is over the button.
    /// </summary>
    private sealed class BehindButtons : Component
    {
        private List<RectTransform> _buttons = [];
        private RectTransform? _look;

        // A gem flies for a moment only, and the buttons on show stay as they are for that long.
        protected override void OnEnable()
        {
            _look ??= (RectTransform)Transform.Children[0];
            _buttons = [.. Scenes.FindAll<TextButton>().Select(button => (RectTransform)button.Transform)];
        }

        protected override void OnLateUpdate()
        {
            var bounds = ((RectTransform)Transform).WorldBounds;
            var nearest = float.MaxValue;
            foreach (var button in _buttons)
                nearest = Math.Min(nearest, Outside(button.WorldBounds, bounds.Center));
            _look!.LocalScale = Vector3.One * Maths.Smooth(Maths.InverseLerp(0, bounds.Width / 2, nearest));
        }

        /// <summary>How far the point lies outside the box; nought within it.</summary>
        private static float Outside(Rect box, Vector2 point) =>
            Vector2.Max(Vector2.Zero, Vector2.Max(box.Min - point, point - box.Max)).Length();
    }
}
