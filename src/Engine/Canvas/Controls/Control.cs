namespace Critterfold.Engine;

/// <summary>Something the player operates with the pointer.</summary>
public abstract class Control : RectComponent
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether the control and every group above it allow its use.</summary>
    public bool IsUsable
    {
        get
        {
            for (var transform = Transform; transform != null; transform = transform.Parent)
            {
                if (transform.SceneObject.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return Interactable;
        }
    }
}
