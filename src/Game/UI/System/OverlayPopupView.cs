using System.Collections;

namespace Game.Views.UI;

/// <summary>
/// A popup outside the queue, which may open over any other. It takes one answer, even while it is still entering, and
/// each of its two animations cuts the other short.
/// </summary>
internal abstract class OverlayPopupView : HidableObject
{
    internal required Button _backgroundButton;
    internal required SimpleButton _sureButton;
    internal required Tween _animatorEnter;
    internal required Tween _animatorExit;

    private bool _isLeaving;
    private int _enteredFrame;
    private bool _isSeen;

    public Signal sureClicked { get; } = new();

    public virtual void ShowV()
    {
        (_isLeaving, _isSeen, _enteredFrame) = (false, false, Time.FrameCount);
        SceneObject.SetActive(true);
        Canvas.CancelPress();
        _animatorExit.RewindToStart();
        Play(_animatorEnter.AnimationRoutine(OnEntered));
    }

    public virtual void HideV()
    {
        _isLeaving = true;
        Play(_animatorExit.AnimationRoutine(this.Hide));
    }

    protected override void OnWake() => _sureButton.Clicked.AddListener(() => Answer(sureClicked));

    protected virtual void OnEntered() { }

    // Its first frame draws it wholly faded: a finger that came down before it showed did not mean to answer it.
    protected override void OnUpdate() => _isSeen |= Time.FrameCount > _enteredFrame && Input.Pointer is null;

    protected void Answer(Signal answer)
    {
        if (!_isLeaving && _isSeen)
            answer.Invoke();
    }

    private void Play(IEnumerator animation)
    {
        StopAllRoutines();
        StartRoutine(animation);
    }
}
