using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Critterfold.Desktop;

/// <summary>
/// The graphics card, with its copies of meshes and textures. A copy is made when first drawn and follows its original's
/// changes. A texture's is freed after some time out of use, and a mesh's once the mesh is gone.
/// </summary>
internal sealed class Gpu
{
    private const int FramesKeptUnused = 60 * 60;
    private const int FramesBetweenSweeps = 300;
    private const float Anisotropy = 8;

    // Weakly, so that a level's meshes let go of their copies once the level has gone. The content's meshes live as long as
    // the program: freed while unused, each would have to be packed again, and would be missing when next shown.
    private readonly ConditionalWeakTable<Mesh, GpuMesh> _meshes = [];
    private readonly List<(WeakReference<Mesh> Mesh, GpuMesh Copy)> _meshCopies = [];
    private readonly Dictionary<Texture, GpuTexture> _textures = [];
    private readonly Texture _white = new("White", 1, 1);
    private readonly Texture _clear = new("Clear", 1, 1);
    private readonly HashSet<Photo> _orderedPhotos = [];
    private readonly bool _sharpensSlopes;
    private int _frame;

    public Gpu(GL gl)
    {
        Gl = gl;
        var name = gl.GetStringS(StringName.Renderer);
        IsSoftware = name.Contains("llvmpipe") || name.Contains("softpipe") || name.Contains("Software");
        _sharpensSlopes = !IsSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic");
        _white.Edit().Fill(byte.MaxValue);
        FullScreen = new FullScreen(this);

        Span<int> viewport = stackalloc int[2];
        gl.GetInteger(GetPName.MaxViewportDims, viewport);
        LargestPicture = Math.Min(
            Math.Min(gl.GetInteger(GetPName.MaxTextureSize), gl.GetInteger(GetPName.MaxRenderbufferSize)),
            Math.Min(viewport[0], viewport[1]));

        // A surface's colour is a texture and its depth a renderbuffer, each with its own limit; a driver may allow a
        // texture as few as one sample.
        MostSamples = Math.Min(gl.GetInteger((GetPName)GLEnum.MaxSamples), gl.GetInteger(GetPName.MaxColorTextureSamples));
    }

    public GL Gl { get; }

    public FullScreen FullScreen { get; }

    /// <summary>The most pixels across of a picture that can be drawn into and shown; a larger one is never drawn.</summary>
    public int LargestPicture { get; }

    /// <summary>The most samples a pixel of a surface can have.</summary>
    public int MostSamples { get; }

    /// <summary>Whether the processor does the drawing, so that every pixel counts.</summary>
    public bool IsSoftware { get; }

    /// <summary>Without one, a mesh is built in the frame that first draws it.</summary>
    public Workshop? Workshop { get; set; }

    /// <summary>Of this frame; every pass adds its own.</summary>
    public int DrawCalls { get; set; }

    public int Triangles { get; set; }

    public int MeshCopies => _meshCopies.Count;

    /// <summary>Photos that were to be drawn, and have not been taken yet.</summary>
    public Queue<Photo> WantedPhotos { get; } = new();

    public void BeginFrame()
    {
        (DrawCalls, Triangles) = (0, 0);
        if (++_frame % FramesBetweenSweeps == 0)
            FreeUnused();
    }

    public GpuMesh CopyOf(Mesh mesh)
    {
        if (!_meshes.TryGetValue(mesh, out var copy))
        {
            _meshes.Add(mesh, copy = new GpuMesh(Gl));
            _meshCopies.Add((new WeakReference<Mesh>(mesh), copy));
        }

        copy.Follow(mesh, Workshop);
        return copy;
    }

    /// <summary>Binds to the active unit. Null is plain white; a photo is clear until it has been taken.</summary>
    public void Bind(Texture? texture)
    {
        texture ??= _white;
        if (texture is Photo photo && _orderedPhotos.Add(photo))
            WantedPhotos.Enqueue(photo);
        if (texture is Photo waiting && WantedPhotos.Contains(waiting))
            texture = _clear;

        if (_textures.TryGetValue(texture, out var copy))
            Update(texture, copy.Handle);
        else
            copy = new GpuTexture(Create(texture), _frame);
        _textures[texture] = copy with { LastUsed = _frame };
    }

    /// <summary>Lets go of every photo that has been taken, so that each is taken again when it is next drawn.</summary>
    public void ForgetPhotos()
    {
        foreach (var photo in _orderedPhotos.Where(photo => !WantedPhotos.Contains(photo)).ToList())
        {
            if (_textures.Remove(photo, out var copy))
                Gl.DeleteTexture(copy.Handle);
            _orderedPhotos.Remove(photo);
        }
    }

    private uint Create(Texture texture)
    {
        var handle = Gl.GenTexture();
        Gl.BindTexture(TextureTarget.Texture2D, handle);
        Gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);
        texture.TakeChanges();

        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        var shrink = IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        Gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureWrapS, (int)wrap);
        Gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureWrapT, (int)wrap);
        Gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureMinFilter, (int)shrink);
        if (_sharpensSlopes)
            Gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureMaxAnisotropy, Anisotropy);
        Mipmaps.Upload(Gl, texture.Pixels, texture.Width, texture.Height);

        // Photos, and pictures painted by code, can be made again if FreeUnused lets go of the card's copy.
        texture.LetGo();
        return handle;
    }

    private void Update(Texture texture, uint handle)
    {
        Gl.BindTexture(TextureTarget.Texture2D, handle);
        if (texture.TakeChanges() is not (var top, > 0 and var rows))
            return;

        Gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, 0, top, (uint)texture.Width, (uint)rows,
            PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels[(top * texture.Width * 4)..]);

        // A picture that changes while it is shown, such as a camera's, is left to the driver: made here, its smaller
        // copies would cost the game's thread at every change.
        Gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    private void FreeUnused()
    {
        for (var i = _meshCopies.Count - 1; i >= 0; i--)
        {
            if (!_meshCopies[i].Mesh.TryGetTarget(out _))
            {
                _meshCopies[i].Copy.Free();
                _meshCopies.RemoveAt(i);
            }
        }

        foreach (var (texture, copy) in _textures)
        {
            if (_frame - copy.LastUsed > FramesKeptUnused && _textures.Remove(texture))
            {
                Gl.DeleteTexture(copy.Handle);
                if (texture is Photo photo)
                    _orderedPhotos.Remove(photo);
            }
        }
    }

    private readonly record struct GpuTexture(uint Handle, int LastUsed);
}
