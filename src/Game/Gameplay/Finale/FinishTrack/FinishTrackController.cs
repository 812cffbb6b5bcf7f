/*
 * Builds a row of track segments once and reuses it for every level. A loaded level places the row
 * at the arena and resets it, a won battle slides it out, and the final kick starts a coroutine
 * that colours the segments as the boss flies over them. Reset and OnDisabled stop both
 * coroutines, so that neither goes on moving or lighting a hidden track.
 */
using System.Collections;

namespace Game.Controllers.Gameplay;

/// <summary>Slides the finish track out after a won battle, and lights it up behind the flying boss.</summary>
internal sealed class FinishTrackController : Controller
{
    /// <summary>How far the colour trails the boss.</summary>
    private const float ColorLag = 2;

    private readonly FinishTrackView _view;
    private readonly GameModel _model;
    private readonly FinishTrackSettings _settings;
    private readonly MultiplierService _multiplierService;
    private FinishTrackSegmentView[] _segments = [];
    private FinishTrackEndSegmentView _endSegment = null!;

    public FinishTrackController(
        FinishTrackView view, GameModel model, FinishTrackSettings settings, MultiplierService multiplierService)
    {
        _view = view;
        _model = model;
        _settings = settings;
        _multiplierService = multiplierService;

        AddListener(LevelEvents.Restart, Reset);
        AddListener(LevelEvents.Loaded, OnLevelLoaded);
        AddListener(BattleEvents.Win, OnBattleWin);
        AddListener(GameEvents.FinalKick, () => StartCoroutine(ColorSegments()));
        AddListener(GameEvents.Upgrade, OnUpgrade);
    }

    protected override void OnInitialized()
    {
        _segments = [.. Enumerable.Range(0, _settings.TotalSegments).Select(index => Create(_settings.SegmentPrefab, index))];
        // Its index is one past the last segment, so with 10 segments of length 4 it sits at 40,
        // right behind them. It stays out of _segments, as the sliding and colouring loops must
        // not count it.
        _endSegment = Create(_settings.EndPrefab, _settings.TotalSegments);
        _view.SetColliderLenght(_settings.TrackColliderLength);
        Reset();
    }

    // A boss or bonus level has no track: colouring the hidden one until the next regular level would only cost time.
    protected override void OnDisabled()
    {
        _view.Hide();
        StopAllCoroutines();
    }

    private T Create<T>(Template<T> template, int index) where T : FinishTrackSegmentView
    {
        var segment = template.Instantiate(_view.SegmentsContainer);
        segment.Transform.SetLocalZ(_settings.SegmentLength * index);
        return segment;
    }

    private void OnLevelLoaded()
    {
        _view.Transform.SetPose(_model.ArenaPoint(_settings.ArenaOffset), _model.ArenaRotation);
        Reset();
    }

    private void Reset()
    {
        foreach (var segment in _segments)
        {
            segment.SetColors(_settings.TrackColorA, _settings.TrackColorB);
            segment.Hide();
        }

        _endSegment.SetColors(_settings.TrackColorA, _settings.TrackColorB);
        _endSegment.SetMultiplier(_multiplierService.GetMaxMultiplier());
        _view.Hide();
        StopAllCoroutines();
    }

    private void OnUpgrade(UpgradeType type)
    {
        if (type == UpgradeType.Power)
            _endSegment.SetMultiplier(_multiplierService.GetMaxMultiplier());
    }

    private void OnBattleWin()
    {
        _view.Show();
        StartCoroutine(Tweener.TweenValue(-_settings.TrackLength, 0, _settings.ShowSegmentsDuration, Easing.QuintOut, SlideTo));
    }

    private void SlideTo(float z)
    {
        _view.SegmentsContainer.SetLocalZ(z);
        foreach (var segment in _segments)
        {
            // Shows a segment once its far edge has come out past the track's origin. With a
            // length of 4 and z at -10 the limit is 6: the segment at 8 now spans -2 to 2 and
            // shows, while the one at 4 spans -6 to -2 and waits.
            if (segment.Transform.LocalPosition.Z > MathF.Abs(z) - _settings.SegmentLength)
                segment.Show();
        }
    }

    private IEnumerator ColorSegments()
    {
        var next = 0;
        while (true)
        {
            // Measured in the track's own frame, so that it holds for any arena rotation.
            var reach = _view.Transform.InverseTransformPoint(_model.BossPosition).Z - ColorLag;
            // A loop and not a single test, since a fast boss can cross several segments in one
            // frame. A half-lit segment stays next and is tried again in the following frame. If
            // the boss stops short of the end, the coroutine waits until it is stopped from
            // outside.
            while (next < _segments.Length && TryColor(next, reach))
                next++;
            if (next == _segments.Length)
                break;

            yield return null;
        }

        _endSegment.SetColors(_settings.TrackColorA, _settings.TrackGradient.Evaluate(1));
    }

    /// <returns>Whether both halves of the segment are lit.</returns>
    private bool TryColor(int index, float reach)
    {
        var into = reach - _segments[index].Transform.LocalPosition.Z;
        if (into <= 0)
            return false;

        // With a length of 4, a reach 1 into the segment lights the near half only, and 2.5 lights
        // both. For segment 3 of 10 the gradient is read at 0.3 and 0.35.
        var isPassed = into > _settings.SegmentLength / 2;
        var near = _settings.TrackGradient.Evaluate((float)index / _segments.Length);
        var far = _settings.TrackGradient.Evaluate((index + 0.5f) / _segments.Length);
        // The fourth component is 0, so the brightness leaves the alpha alone.
        var brightening = new Vector4(new Vector3(_settings.SecondColorBrightness), 0);
        _segments[index].SetColors(near, isPassed ? Color.From(far.ToVector() + brightening) : _settings.TrackColorB);
        return isPassed;
    }
}
