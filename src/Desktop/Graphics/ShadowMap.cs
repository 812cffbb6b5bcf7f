/*
 * Renders casters into a depth texture through an orthographic box that follows the camera along
 * the sun's direction. SceneRenderer first asks for WorldToShadow, which it also uses to gather
 * the casters and set the frame's uniforms, and then calls Draw. Draw leaves the texture on its
 * own unit for the passes that follow, and this framebuffer bound, so the caller must bind its
 * surface afterwards.
 */
using Silk.NET.OpenGL;

namespace Critterfold.Desktop;

/// <summary>The depth of the stretch in front of the camera, as the sun sees it.</summary>
internal sealed unsafe class ShadowMap
{
    private const float Radius = 18;
    private const float Ahead = 16;
    private const float Depth = 100;

    private readonly GL _gl;
    private readonly uint _framebuffer;
    private readonly uint _texture;
    private readonly int _size;

    public ShadowMap(Gpu gpu)
    {
        var gl = _gl = gpu.Gl;
        (_framebuffer, _texture, _size) = (gl.GenFramebuffer(), gl.GenTexture(), gpu.IsSoftware ? 1280 : 2048);
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)_size, (uint)_size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        // The default filter expects mipmaps, which this texture lacks; without this it could not
        // be sampled.
        gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        // Lookups return the result of a depth comparison, not the depth itself.
        gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindTexture(TextureTarget.Texture2D, 0);

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, _texture, 0);
        // There is no colour attachment, so the framebuffer must neither write nor read one.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>The width of a texel in the world.</summary>
    public float Texel => Radius * 2 / _size;

    public Matrix4x4 WorldToShadow(in View view, Vector3 toSun)
    {
        // The map moves in whole texels, or the edges of still shadows would crawl.
        var rotation = Quaternion.LookRotation(-toSun);
        var center = Quaternion.Conjugate(rotation) * (view.Eye + view.Forward * Ahead);
        // Rounding happens in the sun's axes, where texels line up: at 0.0176 a texel, 10.03 is
        // 570.6 texels and becomes 571. The eye then backs off 50 towards the sun, leaving the
        // centre halfway through the depth; toSun must have length 1.
        var eye = rotation * (Vector3.Round(center / Texel) * Texel) + toSun * Depth / 2;
        var lens = Matrix4x4.CreateOrthographicLeftHanded(Radius * 2, Radius * 2, 0, Depth);
        return View.Through(lens, eye, rotation, _size, _size).WorldToClip;
    }

    public void Draw(MeshPass meshes, ReadOnlySpan<MeshDraw> casters)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)_size, (uint)_size);
        // Runs even without casters, so that no old shadows remain. It needs depth writes on,
        // which SceneRenderer sets beforehand.
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        meshes.DrawDepth(casters);

        _gl.ActiveTexture(TextureUnit.Texture0 + FrameUniforms.ShadowUnit);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        // Other passes bind their textures on unit 0 and would otherwise replace the shadow map.
        _gl.ActiveTexture(TextureUnit.Texture0);
    }
}
