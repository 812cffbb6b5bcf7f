using Silk.NET.OpenGL;

namespace Critterfold.Desktop;

/// <summary>The textures behind the canvas's atlas.</summary>
internal sealed unsafe class AtlasPages(GL gl)
{
    private readonly List<uint> _pages = [];

    /// <summary>Takes over whatever the atlas has painted since the last call.</summary>
    public void Upload(Atlas atlas)
    {
        while (atlas.Patches.TryDequeue(out var patch))
        {
            while (_pages.Count <= patch.Page)
                _pages.Add(NewPage());

            Bind(patch.Page);
            gl.TexSubImage2D<byte>(
                TextureTarget.Texture2D, 0, patch.X, patch.Y, (uint)patch.Width, (uint)patch.Height,
                PixelFormat.Rgba, PixelType.UnsignedByte, (ReadOnlySpan<byte>)patch.Texels);
            patch.Free();
        }
    }

    public void Bind(int page) => gl.BindTexture(TextureTarget.Texture2D, _pages[page]);

    private uint NewPage()
    {
        var page = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, page);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, Atlas.PageSize, Atlas.PageSize, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return page;
    }
}
