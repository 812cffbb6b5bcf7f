namespace Critterfold.Engine;

/// <summary>A component of an object made with a <see cref="Engine.RectTransform"/>.</summary>
public abstract class RectComponent : Component
{
    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{this} needs a RectTransform.");
}
