namespace Game.Components;

/// <summary>Fits its rectangle to the part of the screen that no notch or rounded corner hides.</summary>
internal sealed class SafeArea : Component
{
    protected override void OnWake()
    {
        if (Application.IsEditor || Transform is not RectTransform rect)
            return;

        rect.AnchorMin = Screen.SafeArea.Min / Screen.Size;
        rect.AnchorMax = Screen.SafeArea.Max / Screen.Size;
    }
}
