/*
 * Draws the room and passes presses on the chests to the popup controller by index, deciding
 * nothing about prizes itself. Show has to come first in a visit: it closes the chests, hides old
 * prizes and buttons, and unlocks the screen that the last claim locked. After that the controller
 * calls OpenChest, SetKeysBalance and SetState as the visit goes on, and turns the rays and shakes
 * the chests each frame. The routines started here share one StopAllRoutines, so a change of state
 * cuts off whatever else is playing.
 */
using Zk;

namespace Game.Features.ChestRoom;

/// <summary>The chest room's screen. This part has the chests, the keys and the best prize.</summary>
internal sealed partial class ChestRoomPopupView : Component
{
    internal required CanvasGroup _canvasGroup;
    internal required Transform _raysTransformA;
    internal required Transform _raysTransformB;
    internal required SceneObject _chestsRoot;
    internal required SceneObject _bestPrize;
    internal required Image _bestPrizeImage;
    internal float _bestPrizeHideDuration = 0.35f;
    internal float _bestPrizeHideBrightness = 0.85f;
    internal required Tween _showTween;
    internal required ChestRoomKeyView[] _keys;

    /// <summary>What takes the press and shows the prize, for each of <see cref="_chests"/>.</summary>
    internal required ChestRoomItemView[] _items;
    internal required ChestRoomChestView[] _chests;
    internal required ParticleSystem[] _fireworksEffects;

    public Signal<int> ItemClicked { get; } = new();
    public int ItemsCount => _items.Length;

    public void Show()
    {
        // Set directly, not through SetState, which would play the keys' tween on top of the
        // opening one.
        _state = ChestRoomState.Picking;
        foreach (var chest in _chests)
            chest.ResetView();
        foreach (var item in _items)
            item.HidePrize();
        HideButtons();

        // The object has to be active before the routine below can run on it.
        SceneObject.SetActive(true);
        SetInteractable(true);
        StartRoutine(_showTween.AnimationRoutine());
    }

    /// <summary>
    /// With both off, presses pass through to what lies beneath; StopAnswering turns off only the
    /// first.
    /// </summary>
    public void SetInteractable(bool isInteractable) => _canvasGroup.Interactable = _canvasGroup.BlocksPointer = isInteractable;

    /// <summary>Off, but still in the way of presses until the room closes, so that none reaches what lies under it.</summary>
    public void StopAnswering()
    {
        _canvasGroup.Interactable = false;
        foreach (var button in _buttons)
            button.IsInteractable = false;
    }

    public void SetChestsVisible(bool isVisible) => GameTest.MySetActive(_chestsRoot, isVisible);

    public void SetKeysBalance(int keys)
    {
        // With three keys and a balance of 2, keys 0 and 1 stay lit and key 2 goes grey; a balance
        // above the row's length lights them all.
        for (var i = 0; i < _keys.Length; i++)
            _keys[i].SetAvailable(i < keys);
    }

    /// <summary>Only a hat is announced; gems come as a surprise.</summary>
    public void ShowBestPrize(ChestRoomPrizeData prize)
    {
        _bestPrize.SetActive(prize.Type == RewardType.Skin);
        if (prize.Type != RewardType.Skin)
            return;

        _bestPrizeImage.Sprite = prize.Sprite;
        // The material keeps its values between visits, so a hat faded last time would otherwise
        // start out grey.
        SetBestPrizeFade(0);
    }

    public void FadeBestPrize() => StartRoutine(Tweener.Tween(_bestPrizeHideDuration, SetBestPrizeFade));

    public void OpenChest(int index, ChestRoomPrizeData prize)
    {
        _items[index].ShowPrize(prize);
        _chests[index].PlayOpenAnimation(prize.Type);
    }

    public void PlayFireworks()
    {
        foreach (var firework in _fireworksEffects)
            firework.Play();
    }

    public void TurnRays(float degreesA, float degreesB)
    {
        _raysTransformA.AddLocalRotationZ(degreesA);
        _raysTransformB.AddLocalRotationZ(degreesB);
    }

    public void ShakeClosedChests(float degrees)
    {
        foreach (var chest in _chests)
        {
            // An opened chest is turning to face front, or already does, and the shake would
            // overwrite that angle.
            if (!chest.IsOpened)
                chest.Transform.SetLocalRotationY(degrees);
        }
    }

    protected override void OnWake()
    {
        // Each pass has its own index, so the listener reports the chest that it was made for.
        foreach (var (index, item) in _items.Index())
            item.Clicked.AddListener(() => ItemClicked.Invoke(index));
    }

    protected override void OnEnable() => AD.CloseHutui();

    protected override void OnDisable() => AD.ShowHutui();

    private void SetBestPrizeFade(float share)
    {
        _bestPrizeImage.Material.SetFloat(ShaderProperty.Grayscale, share);
        // Brightness falls as the grey rises: at a share of 0.5, with the default of 0.85, it is
        // 0.925.
        _bestPrizeImage.Material.SetFloat(ShaderProperty.Brightness, Maths.Lerp(1, _bestPrizeHideBrightness, share));
    }
}
