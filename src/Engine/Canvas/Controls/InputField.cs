namespace Critterfold.Engine;

/// <summary>
/// One line of typed text. A click gives it the keyboard; Enter, the back key or a press elsewhere takes it away.
/// </summary>
public sealed class InputField : Control, IClickHandler
{
    private const float BlinkSeconds = 1;
    private const int MaxLength = 60;

    /// <summary>Raised on every change, also one made by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Shows the text, and should be aligned to the left.</summary>
    public required Label Label { get; init; }

    /// <summary>Active while the field is empty and not being edited.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>A child of the label, anchored to its left side, that blinks after the text.</summary>
    public RectTransform? Caret { get; init; }

    public bool IsEditing { get; private set; }

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Changed?.Invoke(value);
        }
    } = "";

    void IClickHandler.OnClick(PointerEvent pointer) => IsEditing = IsUsable;

    protected override void OnWake() => Label.HasTags = false;

    protected override void OnDisable() => IsEditing = false;

    protected override void OnUpdate()
    {
        if (!IsEditing)
            return;

        World.Current.Input.WantsText = true;
        if (Input.WentDown(Key.Backspace) && Text.Length > 0)
            Text = Text[..^(char.IsLowSurrogate(Text[^1]) ? 2 : 1)];
        if (Text.Length + Input.TypedText.Length <= MaxLength)
            Text += Input.TypedText;
        // The back key puts a phone's keyboard away; left editing, the field would take keys under what the key opens.
        var isPressedElsewhere = Input.MouseWentDown && !RectTransform.Contains(Input.MousePosition);
        if (Input.WentDown(Key.Enter) || Input.WentDown(Key.Escape) || isPressedElsewhere)
            IsEditing = false;
    }

    protected override void OnLateUpdate()
    {
        Label.Text = Text;
        Placeholder?.SetActive(Text.Length == 0 && !IsEditing);
        Caret?.SceneObject.SetActive(IsEditing && Time.Realtime % BlinkSeconds < BlinkSeconds / 2);
        Caret?.AnchoredPosition = Caret.AnchoredPosition with { X = Label.RenderedWidth };
    }
}
