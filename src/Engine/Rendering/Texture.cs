using System.Runtime.InteropServices;
using SkiaSharp;

namespace Critterfold.Engine;

/// <summary>A picture, painted when it is first needed: RGBA bytes with premultiplied alpha, top row first.</summary>
public class Texture(string name, int width, int height, Action<SKCanvas>? paint = null)
{
    /// <summary>The longest side of a picture read from a file. A file of a few hundred kilobytes can claim far more.</summary>
    public const int LargestDecodedSide = 4096;

    private byte[]? _pixels;
    private (int Top, int Bottom) _changed = (int.MaxValue, 0);
    private bool _isEdited;

    public string Name => name;
    public int Width => width;
    public int Height => height;

    /// <summary>Whether it tiles; otherwise its edge pixels stretch on.</summary>
    public bool Repeats { get; init; }

    public ReadOnlySpan<byte> Pixels => Bytes;

    private SKImageInfo Format => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private byte[] Bytes
    {
        get
        {
            if (_pixels != null)
                return _pixels;

            _pixels = GC.AllocateArray<byte>(width * height * 4, pinned: true);
            if (paint != null)
            {
                Changed(0, height);
                Draw(paint);
            }

            return _pixels;
        }
    }

    /// <summary>A picture whose colour is a function of the position, from (0, 0) at the top left to (1, 1).</summary>
    public static Texture FromFunction(string name, int width, int height, Func<Vector2, Color> colorAt, bool repeats = false) =>
        new(name, width, height, canvas =>
        {
            var colors = new uint[width * height];
            for (var i = 0; i < colors.Length; i++)
                colors[i] = colorAt(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height)).Pack();

            var straight = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var image = SKImage.FromPixelCopy(straight, MemoryMarshal.AsBytes(colors.AsSpan()));
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        })
        { Repeats = repeats };

    /// <summary>
    /// The picture in an image file's bytes; null when they hold none, or one with a side longer than
    /// <see cref="LargestDecodedSide"/>.
    /// </summary>
    public static Texture? Decode(string name, byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var image = SKImage.FromEncodedData(data);
        if (image == null)
            return null;

        // Only the file's header has been read so far.
        if (image.Width > LargestDecodedSide || image.Height > LargestDecodedSide)
        {
            Log.Warning($"{name} is not decoded: it is {image.Width}x{image.Height} pixels.");
            return null;
        }

        var texture = new Texture(name, image.Width, image.Height);
        texture.Paint(0, image.Height, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
        return texture;
    }

    /// <summary>All the pixels, to be changed anywhere.</summary>
    public Span<byte> Edit() => Edit(0, height);

    /// <summary>All the pixels, to be changed in the given rows only.</summary>
    public Span<byte> Edit(int top, int rows)
    {
        _isEdited = true;
        Changed(top, rows);
        return Bytes;
    }

    /// <summary>Draws over the picture, in the given rows only.</summary>
    public void Paint(int top, int rows, Action<SKCanvas> draw)
    {
        Edit(top, rows);
        Draw(draw);
    }

    /// <summary>For the renderer: the rows edited since it last asked.</summary>
    public (int Top, int Rows) TakeChanges()
    {
        var (top, bottom) = _changed;
        _changed = (int.MaxValue, 0);
        return bottom > top ? (top, bottom - top) : default;
    }

    /// <summary>
    /// Called once the renderer holds a copy. A picture that only its own painting made drops its pixels, and the next read
    /// paints them again; one that was edited keeps them, as nothing could make them again.
    /// </summary>
    public virtual void LetGo()
    {
        if (paint != null && !_isEdited)
            _pixels = null;
    }

    public byte[] EncodePng()
    {
        using var image = SKImage.FromPixelCopy(Format, Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>For a picture that is made again some other way: the next read starts from clear pixels.</summary>
    protected void ForgetPixels() => (_pixels, _isEdited) = (null, false);

    /// <summary>For a picture that is made again some other way, at another size; it starts from clear pixels.</summary>
    protected void Resize(int newWidth, int newHeight)
    {
        (width, height) = (newWidth, newHeight);
        _changed = (int.MaxValue, 0);
        ForgetPixels();
    }

    private void Changed(int top, int rows) =>
        _changed = (Math.Min(_changed.Top, Math.Max(top, 0)), Math.Max(_changed.Bottom, Math.Min(top + rows, height)));

    private void Draw(Action<SKCanvas> draw)
    {
        using var surface = SKSurface.Create(Format, Marshal.UnsafeAddrOfPinnedArrayElement(Bytes, 0));
        draw(surface.Canvas);
    }

    public override string ToString() => name;
}

/// <summary>A texture that a <see cref="Camera"/> draws into.</summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name, width, height);
