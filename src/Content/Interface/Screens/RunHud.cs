using static Critterfold.Content.Ui;

namespace Critterfold.Content;

/// <summary>What is on the screen during a level: counters, the power bar, the multiplier and the teaching hand.</summary>
internal static class RunHud
{
    private const float CounterWidth = 200;

    private static readonly Curve Pulse = Curve.Eased((0, 1), (0.3f, 1.35f), (0.7f, 0.95f), (1, 1));

    // An icon already stands out of its pill; grown any further, it would touch the counter above or below.
    private static readonly Curve IconPulse = Curve.Eased((0, 1), (0.3f, 1.1f), (0.7f, 0.97f), (1, 1));

    public static object[] Settings() =>
    [
        new CountersSettings
        {
            Delay = 0.1f,
            ShowDuration = 0.35f,
            IconPulseDuration = 0.25f,
            IconPulseCurve = IconPulse,
            ClaimDuration = 0.8f,
            PulseMinInterval = 0.15f,
            PositionRange = new(CounterWidth, -CounterWidth / 2 - 28),
            EggIconSprite = Icons.Egg,
            SnarecapIconSprite = Icons.Snarecap,
        },
        new PowerBarSettings { IncreaseStep = 0.1f, DecreaseSpeed = 0.16f, ChargeDuration = 3, HideDelay = 0.3f },
        new MultiplierCounterSettings { RaysSpeed = -0.6f, PulseDuration = 0.3f, PulseCurve = Pulse },
        new TutorialSettings(),
    ];

    /// <param name="counters">The column of counters, which is on the screen from its slide in to the end of its slide
    /// out.</param>
    public static SceneObject Build(out SceneObject counters) =>
        Sheet("Run", Counters(out var gemIcon).As(out counters), GemsAnchor.Behind(gemIcon), PowerBar(), Multiplier(), Hand());

    private static SceneObject Counters(out RectTransform gemIcon)
    {
        BaseCounterView[] counters =
        [
            CounterOf(Icons.Gem, (icon, text) => new GemsCounterView { _iconTransform = icon.RectTransform, _text = text }),
            CounterOf(Icons.Egg, (icon, text) =>
                new BallsCounterView { _iconTransform = icon.RectTransform, _text = text, _image = icon }),
            CounterOf(Icons.Energy, (icon, text) => new EnergyCounterView { _iconTransform = icon.RectTransform, _text = text }),
            CounterOf(Icons.Key, (icon, text) => new KeysCounterView { _iconTransform = icon.RectTransform, _text = text }),
        ];
        gemIcon = counters[0]._iconTransform;
        return Sheet("Counters", counters.Select(counter => counter.SceneObject))
            .With(new CountersLayoutView { _counters = counters })
            .With(new CloseRanks(top: -90, step: -108))
            .Hidden();
    }

    private static BaseCounterView CounterOf(Sprite icon, Func<Image, Label, BaseCounterView> view) =>
        Counter(icon, out var image, out var number, CounterWidth).At(Anchor.TopRight, 0, 0).Add(view(image, number));

    private static SceneObject PowerBar()
    {
        var bar = Bar(Palette.Orange, 740, 100, out var fill)
            .Holding(
                Rosette(Palette.Violet, 190, Picture(Icons.Fist, 120)).At(Anchor.Left, -10, 0).Rocking(7, 0.6f),
                Caption("MAX", 44).At(Anchor.Right, -84, 3))
            .At(Anchor.Bottom, 40, 140);
        return bar.Hidable(new PowerBarView { _fill = fill }, PopIn(bar));
    }

    /// <summary>
    /// Off to the left, clear of the finish board and the walls' labels, which the flight keeps right of the middle.
    /// </summary>
    private static SceneObject Multiplier()
    {
        var badge = Element("Multiplier",
                RayFan(520, Palette.Gold.Light.WithAlpha(0.75f)).AsRect(out var rays),
                Rosette(Palette.Orange, 290, Caption("X2.0", 92, 220).At(0, 4).Its(out Label text)))
            .At(Anchor.Top, -270, -400);
        return badge.Hidable(new MultiplierCounterView { _multiplierText = text, _raysTransform = rays }, PopIn(badge));
    }

    private static SceneObject Hand()
    {
        var moving = Element("Moving",
            Surface(Skins.Trough(30), 500, 30),
            Picture(Icons.ArrowLeft, 84).At(-280, 0),
            Picture(Icons.ArrowRight, 84).At(280, 0),
            // Inside the start ring, between the hero's feet and its rim: any lower and the rim runs through it.
            Caption("Drag to steer", 52).At(0, 106),
            Element("Hand", Picture(Icons.Hand, 146).At(22, -56)).AsRect(out var slider));
        var tapping = Element("Tapping",
            Picture(Skins.TapSpot, 130).AsRect(out var spot),
            Caption("Tap fast!", 66).At(0, 108).Pulsing(0.06f, 0.5f),
            Element("Hand", Picture(Icons.Hand, 190).At(30, -74)).AsRect(out var finger));

        return Sheet("Hint", moving.At(Anchor.Bottom, 0, 478), tapping.At(Anchor.Bottom, 340, 410))
            .Grouped(out var group)
            .With(new TutorialView
            {
                _canvasGroup = group,
                _movingTutorial = moving,
                _movingHandTransform = slider,
                _movingSpeed = 3,
                _movingAmplitude = 210,
                _tappingTutorial = tapping,
                _tappingHandTransform = finger,
                _tappingPointTransform = spot,
                _tappingSpeed = 18,
                _tappingFingerAmplitude = 14,
                _tappingPointAmplitude = 0.25f,
            });
    }

    /// <summary>Stacks the counters that are on, and leaves their x to the slide.</summary>
    private sealed class CloseRanks(float top, float step) : Component
    {
        protected override void OnEnable()
        {
            var y = top;
            foreach (var child in Transform.Children)
            {
                ((RectTransform)child).SetAnchoredY(y);
                y += child.SceneObject.ActiveSelf ? step : 0;
            }
        }
    }
}
