namespace Critterfold.Desktop;

/// <summary>Takes pictures of the current world without showing a window. To be used on the thread that made it.</summary>
internal sealed class Screenshots : IDisposable
{
    private readonly GlWindow _window = GlWindow.OpenHidden();

    /// <param name="mostSamples">As the painter takes it.</param>
    public Screenshots(int mostSamples = int.MaxValue) => Painter = new Painter(_window.Gl, mostSamples: mostSamples);

    public Painter Painter { get; }

    /// <summary>Of a picture taken without a size given.</summary>
    public (int Width, int Height) Size => (Screen.Width / 2, Screen.Height / 2);

    /// <summary>The main camera's picture with the canvases over it, and every photo in it taken.</summary>
    public Texture Take() => Take(Size.Width, Size.Height);

    /// <inheritdoc cref="Take()"/>
    public Texture Take(int width, int height)
    {
        Painter.DrawFrameWhole(width, height);
        var picture = new Texture("Screenshot", width, height);
        Painter.Picture.ReadInto(picture);
        return picture;
    }

    /// <summary>Takes the photo now, so that its pixels can be read.</summary>
    public Photo Develop(Photo photo)
    {
        Painter.Gpu.Bind(photo);
        Take(1, 1);
        return photo;
    }

    public void Dispose() => _window.Dispose();
}
