namespace Critterfold.Engine;

/// <summary>The screen the game sees, whatever the window's size. It counts from the bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);
}
