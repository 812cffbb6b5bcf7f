namespace Game.Components;

/// <summary>A view laid out by hand, which can bring its look in line with its authored fields.</summary>
internal interface IRedrawable
{
    void Redraw();
}
