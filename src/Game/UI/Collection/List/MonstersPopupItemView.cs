/*
 * SetState turns a species' progress into one of three markers, a material and whether the button
 * is enabled; clicks pass through the item's own signal, so the controller needs no access to the
 * button.
 */
namespace Game.Views.UI;

/// <summary>One species in the collection. Only one that is on offer can be pressed.</summary>
internal sealed class MonstersPopupItemView : Component
{
    internal required Image _image;
    internal required SimpleButton _button;
    internal required SceneObject _lockedState;
    internal required SceneObject _unlockedState;
    internal required SceneObject _ownedState;
    internal required Material _normalMaterial;
    internal required Material _lockedMaterial;

    public Signal Clicked { get; } = new();

    public void SetSprite(Sprite sprite) => _image.Sprite = sprite;

    /// <summary>
    /// A state other than these three shows no marker, uses the normal material and cannot be
    /// pressed.
    /// </summary>
    public void SetState(MonsterProgressState state)
    {
        _lockedState.SetActive(state == MonsterProgressState.Locked);
        _unlockedState.SetActive(state == MonsterProgressState.Unlocked);
        _ownedState.SetActive(state == MonsterProgressState.Owned);
        // SimpleButton raises no Clicked while disabled.
        _button.IsEnabled = state == MonsterProgressState.Unlocked;
        _image.Material = state == MonsterProgressState.Locked ? _lockedMaterial : _normalMaterial;
    }

    protected override void OnWake() => _button.Clicked.AddListener(Clicked.Invoke);
}
