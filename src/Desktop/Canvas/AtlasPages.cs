using Silk.NET.OpenGL;

namespace Critterfold.Desktop;

/// <summary>
/// The textures behind the canvas's atlas. A page's texture is as wide as the pictures on it reach, in powers of two from
/// half the page: the driver clears every texel of a new texture, some 12 ms of the first frame for a whole page, and the
/// loading screen fills less than half of one. A picture beyond the edge has the page copied into a wider texture.
/// </summary>
internal sealed unsafe class AtlasPages(GL gl)
{
    private const int NarrowestWidth = Atlas.PageSize / 2;

    private readonly List<(uint Texture, int Width)> _pages = [];
    private uint _copying;

    /// <summary>Takes over whatever the atlas has painted since the last call.</summary>
    public void Upload(Atlas atlas)
    {
        foreach (var patch in atlas.Patches)
            Reach(patch.Page, patch.X + patch.Width);

        while (atlas.Patches.TryDequeue(out var patch))
        {
            Bind(patch.Page);
            gl.TexSubImage2D<byte>(
                TextureTarget.Texture2D, 0, patch.X, patch.Y, (uint)patch.Width, (uint)patch.Height,
                PixelFormat.Rgba, PixelType.UnsignedByte, (ReadOnlySpan<byte>)patch.Texels);
            patch.Free();
        }
    }

    /// <summary>Makes the page's texture at least so many texels wide, keeping what it holds.</summary>
    public void Reach(int page, int width)
    {
        while (_pages.Count <= page)
            _pages.Add((0, 0));

        var (old, oldWidth) = _pages[page];
        if (width <= oldWidth)
            return;

        var newWidth = Math.Max(NarrowestWidth, (int)BitOperations.RoundUpToPowerOf2((uint)width));
        _pages[page] = (NewPage(newWidth), newWidth);
        if (old == 0)
            return;

        CopyInto(old, oldWidth);
        gl.DeleteTexture(old);
    }

    public void Bind(int page) => gl.BindTexture(TextureTarget.Texture2D, _pages[page].Texture);

    /// <summary>The share of the atlas's page that the page's texture holds across, by which its coordinates are
    /// divided.</summary>
    public float WidthShare(int page) => (float)_pages[page].Width / Atlas.PageSize;

    /// <summary>Into the bound texture, with the bound framebuffers as they were.</summary>
    private void CopyInto(uint old, int width)
    {
        var reading = (uint)gl.GetInteger(GetPName.ReadFramebufferBinding);
        if (_copying == 0)
            _copying = gl.GenFramebuffer();

        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _copying);
        gl.FramebufferTexture2D(
            FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, old, 0);
        gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, 0, 0, (uint)width, Atlas.PageSize);
        gl.FramebufferTexture2D(
            FramebufferTarget.ReadFramebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, 0, 0);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, reading);
    }

    private uint NewPage(int width)
    {
        var page = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, page);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, Atlas.PageSize, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return page;
    }
}
