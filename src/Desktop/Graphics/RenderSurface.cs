using Silk.NET.OpenGL;

namespace Critterfold.Desktop;

/// <summary>Somewhere off the screen to draw, with colour and depth. It takes whatever size it is bound at.</summary>
internal sealed unsafe class RenderSurface(GL gl, int samples)
{
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _color = samples > 0 ? gl.GenRenderbuffer() : gl.GenTexture();
    private readonly uint _depth = gl.GenRenderbuffer();

    public int Width { get; private set; }
    public int Height { get; private set; }

    public void Bind(int width, int height)
    {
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

    /// <summary>For a surface without samples.</summary>
    public void BindAsTexture() => gl.BindTexture(TextureTarget.Texture2D, _color);

    /// <summary>Copies the picture, with its samples merged, and leaves the other surface bound.</summary>
    public void CopyTo(RenderSurface other)
    {
        other.Bind(Width, Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
        gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        other.Bind(Width, Height);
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
