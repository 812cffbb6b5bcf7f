using Zk;

namespace Game.Views.UI;

/// <summary>The scrolling list of every species.</summary>
internal sealed class MonstersPopupView : HidableObject
{
    internal required Transform _buttonsContainer;
    internal required SimpleButton _closeButton;
    internal required ScrollView _scrollRect;
    internal required Button _screenButton;

    public Signal CloseClicked { get; } = new();

    public Transform ButtonsContainer => _buttonsContainer;

    /// <summary>1 at the top of the list, 0 at its end.</summary>
    public float GetContentPosition() => _scrollRect.VerticalPosition;

    public void SetContentPosition(float position) => _scrollRect.VerticalPosition = position;

    /// <summary>The content position that puts the entry <paramref name="offsetY"/> below the top of the list.</summary>
    public float GetTargetPosition(Transform item, float offsetY)
    {
        Canvas.UpdateLayouts();
        var (current, content) = (GetContentPosition(), _scrollRect.Content);
        content.LocalPosition = content.LocalPosition with { Y = -item.LocalPosition.Y - offsetY };
        var target = GetContentPosition();
        SetContentPosition(current);
        return Math.Clamp(target, 0, 1);
    }

    protected override void OnWake()
    {
        _closeButton.Clicked.AddListener(CloseClicked.Invoke);
        _screenButton.Clicked += CloseClicked.Invoke;
    }

    protected override void OnEnable()
    {
        AD.ShowLoadMsgWin();
        AD.CloseHutui();
    }

    protected override void OnDisable()
    {
        AD.CloseLoadMsg();
        AD.ShowHutui();
    }
}
