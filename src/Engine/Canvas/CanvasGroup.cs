namespace Critterfold.Engine;

/// <summary>Fades, disables or lets presses through an object and all below it. Nested groups combine.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>When false, the controls below still stop a press but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, a press passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;
}
