namespace Critterfold.Engine;

/// <summary>Reports clicks on its rectangle. It has no look of its own.</summary>
public class Button : Control, IClickHandler
{
    public event Action? Clicked;

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
            Clicked?.Invoke();
    }
}
