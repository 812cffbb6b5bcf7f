using Silk.NET.OpenGL;

namespace Critterfold.Desktop;

/// <summary>
/// Somewhere off the screen to draw, with colour and depth. It takes whatever size it is bound at, and lets go of its
/// storage after a frame in which it was not bound.
/// </summary>
internal sealed unsafe class RenderSurface(GL gl, int samples)
{
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _color = samples > 0 ? gl.GenRenderbuffer() : gl.GenTexture();
    private readonly uint _depth = gl.GenRenderbuffer();

    private bool _isBound;

    public int Width { get; private set; }
    public int Height { get; private set; }

    public void Bind(int width, int height)
    {
        _isBound = true;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if ((width, height) == (Width, Height))
            return;

        (Width, Height) = (width, height);
        if (samples > 0)
            Attach(_color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        else
            AttachTexture();
        Attach(_depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    /// <summary>
    /// Called after every frame. A surface with samples holds 4 bytes of colour and 4 of depth for each, which a screen that
    /// has no use for them should not keep.
    /// </summary>
    public void EndFrame()
    {
        if (!_isBound && Width > 0)
        {
            Bind(0, 0);
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        }

        _isBound = false;
    }

    /// <summary>For a surface without samples.</summary>
    public void BindAsTexture() => gl.BindTexture(TextureTarget.Texture2D, _color);

    /// <summary>Copies the picture, with its samples merged, and leaves the other surface bound.</summary>
    public void CopyTo(RenderSurface other)
    {
        other.Bind(Width, Height);
        CopyToBound(0, 0);
        other.Bind(Width, Height);
    }

    /// <summary>Copies the picture into the framebuffer that is bound for drawing, with its bottom left corner there.</summary>
    public void CopyToBound(int x, int y)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.BlitFramebuffer(
            0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>For a surface without samples, and a texture of its size.</summary>
    public void ReadInto(Texture texture)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        var pixels = texture.Edit();
        fixed (byte* first = pixels)
            gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, first);

        // OpenGL gives the bottom row first.
        var stride = Width * 4;
        Span<byte> held = stackalloc byte[stride];
        for (var y = 0; y < Height / 2; y++)
        {
            var upper = pixels.Slice(y * stride, stride);
            var lower = pixels.Slice((Height - 1 - y) * stride, stride);
            upper.CopyTo(held);
            lower.CopyTo(upper);
            held.CopyTo(lower);
        }
    }

    private void AttachTexture()
    {
        BindAsTexture();
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, _color, 0);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
