/*
 * Ties one kind of collectable in the model to one counter on the HUD. Thrown and Received change
 * the model by one and show the result at once; Claim adds its whole amount to the model at once,
 * and a coroutine counts the number up on screen. During a claim the model is therefore ahead of
 * the view. Reset, on load and restart, writes StartingCount and settles visibility, and
 * subclasses vary both by overriding StartingCount and IsNeeded.
 */
namespace Game.Controllers.UI;

/// <summary>Keeps the model's count of one kind of pick-up, and shows it.</summary>
internal abstract class BaseCounterController : Controller
{
    private readonly CollectableType _type;
    private readonly BaseCounterView _view;

    protected BaseCounterController(CollectableType type, BaseCounterView view, GameModel model, CountersSettings settings)
    {
        _type = type;
        _view = view;
        Model = model;
        Settings = settings;

        AddListener(LevelEvents.Loaded, Reset);
        AddListener(LevelEvents.Restart, Reset);
        AddListener(CollectablesEvents.Thrown, kind => Change(kind, -1));
        AddListener(CollectablesEvents.Received, kind => Change(kind, 1));
        AddListener(CollectablesEvents.Claim, OnClaim);
    }

    protected GameModel Model { get; }
    protected CountersSettings Settings { get; }

    protected virtual int StartingCount => 0;

    /// <summary>Whether this level has any use for the counter.</summary>
    protected virtual bool IsNeeded => true;

    protected void Reset()
    {
        // A count-up left running would write over the fresh count.
        StopAllCoroutines();
        Model.SetCollectableValue(_type, StartingCount);
        ShowCount();
        UpdateVisibility();
    }

    protected void ShowCount() => _view.SetValue(Model.GetCollectableValue(_type));

    protected void UpdateVisibility() => _view.SceneObject.SetActive(Model.IsEnabledUI && IsNeeded);

    protected void PulseIcon()
    {
        // A hidden counter still gets its number; only the pulse is skipped, as its routine would
        // start on an inactive view.
        if (!_view.SceneObject.ActiveInHierarchy)
            return;

        // Two pulses at once would both write the icon's scale. The pulse runs on the view and the
        // count-up on the controller, so stopping one leaves the other running.
        _view.StopAllRoutines();
        _view.StartRoutine(Tweener.Tween(Settings.IconPulseDuration, Settings.IconPulseCurve, _view.SetIconScale));
    }

    private void Change(CollectableType type, int amount)
    {
        if (type != _type)
            return;

        Model.ChangeCollectableValue(type, amount);
        ShowCount();
        PulseIcon();
    }

    private void OnClaim(CollectableClaimData claim)
    {
        if (claim.Type != _type)
            return;

        // The start is read before the amount is added. With 40 in the model and a claim of 10,
        // the number runs from 40 to 50, and halfway it shows 45. If one more arrives on the way,
        // the target becomes 51.
        var (start, sincePulse) = (Model.GetCollectableValue(_type), 0f);
        Model.ChangeCollectableValue(_type, claim.Amount);
        StopAllCoroutines();

        // Counts towards the live value, so that what is picked up meanwhile is not lost from view.
        StartCoroutine(Tweener.Tween(Settings.ClaimDuration, progress =>
        {
            _view.SetValue((int)Maths.Lerp(start, Model.GetCollectableValue(_type), progress));
            // Frame times add up until the interval is reached, then start again from 0. With an
            // interval of 0.1 seconds and frames of 0.04, the icon pulses on every third frame, at
            // 0.12.
            sincePulse += Time.Delta;
            if (sincePulse < Settings.PulseMinInterval)
                return;

            sincePulse = 0;
            PulseIcon();
        }));
    }
}
