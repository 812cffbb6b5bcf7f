namespace Critterfold.Engine;

/// <summary>The screen the game sees, whatever the window's size. It counts from the bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The part that no notch hides: in a window, all of it.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    /// <summary>
    /// Asks for this frame's picture to be saved as a PNG file in the data folder. Without a window nothing is.
    /// </summary>
    public static void Capture(string file) => World.Current.RequestCapture(file);
}
