namespace Critterfold.Engine;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Control, IClickHandler
{
    /// <summary>Raised on every change, also one made by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Active only while the toggle is on.</summary>
    public SceneObject? Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Mark?.SetActive(value);
            Changed?.Invoke(value);
        }
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            IsOn = !IsOn;
    }

    protected override void OnWake() => Mark?.SetActive(IsOn);
}
