using Zk;

namespace Game.Views.UI;

/// <summary>Asks whether to quit. The game stands still from the end of its entrance until it has left.</summary>
internal sealed class ExitPopupView : OverlayPopupView
{
    internal required SimpleButton _cancleButton;

    /// <summary>This popup opened the channel's box, and so must close it.</summary>
    private bool myShow;

    /// <summary>While the game is held: the time scale that it would have without this popup.</summary>
    private float? _heldTimeScale;

    public Signal cancleClicked { get; } = new();

    public override void ShowV()
    {
        myShow = !AD.isLoadMsgOpened;
        if (myShow)
            AD.ShowLoadMsg();
        base.ShowV();
    }

    public override void HideV()
    {
        if (myShow)
            AD.CloseLoadMsg();
        base.HideV();
    }

    protected override void OnWake()
    {
        base.OnWake();
        _cancleButton.Clicked.AddListener(() => Answer(cancleClicked));
        _backgroundButton.Clicked += () => Answer(cancleClicked);
    }

    protected override void OnEntered() => _heldTimeScale = 1;

    // Slow motion and level loads run in real time, and go on setting the scale behind the popup.
    protected override void OnLateUpdate()
    {
        if (_heldTimeScale != null && Time.Scale > 0)
            (_heldTimeScale, Time.Scale) = (Time.Scale, 0);
    }

    protected override void OnDisable()
    {
        if (_heldTimeScale is { } scale && Time.Scale == 0)
            Time.Scale = scale;
        _heldTimeScale = null;
        ExitGameManager.showExit = false;
    }
}
