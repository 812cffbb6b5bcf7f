namespace Critterfold.Desktop;

/// <summary>Where the game's screen lies in a window: as large as fits, in the middle, counted from the bottom left.</summary>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <param name="largest">The most pixels across that the graphics card can draw a picture; a larger window gets bars.</param>
    public static Letterbox In(int windowWidth, int windowHeight, int largest = int.MaxValue)
    {
        var scale = Math.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        scale = Math.Min(scale, (float)largest / Math.Max(Screen.Width, Screen.Height));
        var width = Math.Max(1, Maths.RoundToInt(Screen.Width * scale));
        var height = Math.Max(1, Maths.RoundToInt(Screen.Height * scale));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>A point beside the picture maps to one beside the screen, so that a drag carries on past its edge.</summary>
    public Vector2 ToScreen(Vector2 point) => (point - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;
}
