namespace Game.Components.Buttons;

/// <summary>A button with a caption, to which it can fit its width.</summary>
internal class TextButton : SimpleButton
{
    [ButtonText] internal required Label _textField;
    internal required RectTransform _rectTransform;
    internal float _disabledTextAlpha = 0.5f;
    [ButtonLayout] internal bool _isLayoutEnabled = false;
    [ButtonLayout] internal int _marginLeft = 0;
    [ButtonLayout] internal int _marginRight = 0;

    private bool _isDirty;

    public Vector3 Position => _rectTransform.Position;
    public string Text => _textField.Text;

    protected int TextWidth => (int)MathF.Ceiling(_textField.RenderedWidth);

    public void SetText(string text)
    {
        _textField.Text = text;
        RequestLayout();
    }

    public void ForceUpdateLayout()
    {
        _isDirty = false;
        if (_isLayoutEnabled)
            UpdateLayout();
    }

    /// <summary>Lays the button out now, or when it is next shown.</summary>
    protected void RequestLayout()
    {
        _isDirty = true;
        if (SceneObject.ActiveInHierarchy)
            ForceUpdateLayout();
    }

    protected override void OnEnable()
    {
        if (_isDirty)
            ForceUpdateLayout();
    }

    protected virtual void UpdateLayout()
    {
        var width = _marginLeft + TextWidth + _marginRight;
        _textField.RectTransform.SetAnchoredX(_marginRight + TextWidth / 2 - width / 2);
        _rectTransform.SetWidth(width);
    }

    protected override void UpdateState()
    {
        base.UpdateState();
        _textField.Alpha = IsEnabled ? 1 : _disabledTextAlpha;
    }
}

/// <summary>Marks a field that a button's layout depends on.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class ButtonLayoutAttribute : Attribute;

/// <summary>Marks a button's caption.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class ButtonTextAttribute : Attribute;
