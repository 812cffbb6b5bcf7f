using System.Collections;
using Zk;

namespace Game.Views.UI;

/// <summary>The offer to go on after a failure. It stands for as long as the show animation plays.</summary>
internal sealed class RevivePopupView : Component
{
    internal required Tween _animator;
    internal required CtaButton _buttonRevive;
    internal required TextButton _buttonCancel;

    public Signal CancelClicked { get; } = new();

    public CtaButton CtaButton => _buttonRevive;

    public IEnumerator ShowRoutine()
    {
        _buttonRevive.IsEnabled = true;
        SceneObject.SetActive(true);

        // The animation runs in real time, but the offer must not run out behind the exit popup.
        for (var steps = _animator.AnimationRoutine(); ExitGameManager.showExit || steps.MoveNext();)
            yield return null;
        _buttonRevive.IsEnabled = false;
    }

    protected override void OnWake() => _buttonCancel.Clicked.AddListener(CancelClicked.Invoke);

    protected override void OnEnable() => AD.ShowLoadMsgWin();

    protected override void OnDisable() => AD.CloseLoadMsg();
}
