using Silk.NET.OpenGL;

namespace Critterfold.Desktop;

/// <summary>
/// Somewhere off the screen to draw, with colour and, unless it only takes finished pictures, depth. It takes whatever
/// size it is bound at, and lets go of its storage after a frame in which it was not bound.
/// </summary>
internal sealed unsafe class RenderSurface(GL gl, int samples, bool hasDepth = true)
{
    private readonly uint _framebuffer = gl.GenFramebuffer();
    private readonly uint _color = gl.GenTexture();
    private readonly uint _depth = hasDepth ? gl.GenRenderbuffer() : 0;

    private bool _isBound;
    private int _givenSamples;

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>As many as the driver gave, once storage is made: a software renderer rounds two up to four.</summary>
    public int Samples => _givenSamples > 0 ? _givenSamples : samples;

    public void Bind(int width, int height)
    {
        _isBound = true;
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        if ((width, height) == (Width, Height))
            return;

        (Width, Height) = (width, height);
        AttachTexture();
        if (!hasDepth)
            return;

        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depth);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, (uint)samples, InternalFormat.DepthComponent24, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, _depth);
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

    /// <summary>Binds the colour to the active unit; with samples, as a multisampled texture.</summary>
    public void BindAsTexture() => gl.BindTexture(Target, _color);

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

    private TextureTarget Target => samples > 0 ? TextureTarget.Texture2DMultisample : TextureTarget.Texture2D;

    // In a texture even with samples, so that a shader of ours can merge them: see CopyPass.
    private void AttachTexture()
    {
        BindAsTexture();
        if (samples > 0)
        {
            gl.TexImage2DMultisample(Target, (uint)samples, InternalFormat.Rgba8, (uint)Width, (uint)Height, true);
            if (Width > 0)
            {
                gl.GetTexLevelParameter(Target, 0, (GetTextureParameter)GLEnum.TextureSamples, out int given);
                _givenSamples = given;
            }
        }
        else
        {
            gl.TexImage2D(
                Target, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
            gl.TexParameter(Target, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
            gl.TexParameter(Target, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
            gl.TexParameter(Target, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        }

        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, _color, 0);
    }
}
