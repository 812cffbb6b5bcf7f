namespace Critterfold.Engine;

/// <summary>A value from 0 at the left to 1 at the right. One that is not interactable is a progress bar.</summary>
public sealed class Slider : Control, IPressHandler, IDragHandler
{
    /// <summary>Raised on every change, also one made by code.</summary>
    public event Action<float>? Changed;

    /// <summary>Its right anchor follows the value.</summary>
    public RectTransform? Fill { get; init; }

    /// <summary>Travels across its parent, which is then also the stretch that the pointer is measured on.</summary>
    public RectTransform? Handle { get; init; }

    public float Value
    {
        get;
        set
        {
            value = Maths.Clamp01(value);
            if (field == value)
                return;

            field = value;
            Show();
            Changed?.Invoke(value);
        }
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnWake() => Show();

    private void Follow(PointerEvent pointer)
    {
        var track = Handle?.Parent as RectTransform ?? RectTransform;
        if (IsUsable)
            Value = Maths.InverseLerp(track.Rect.Min.X, track.Rect.Max.X, track.ScreenToLocal(pointer.Position).X);
    }

    private void Show()
    {
        Fill?.AnchorMax = Fill.AnchorMax with { X = Value };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Value };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Value };
    }
}
