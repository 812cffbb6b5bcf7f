/*
 * Cuts a run of draws into groups of alike neighbours and draws each group with one instanced
 * call. The pass, the material and the mesh together choose a variant of the shader, which is
 * compiled when first met and kept for later groups. The transforms of a group, or the bones of a
 * skinned model, go through one array that is overwritten for the next group, so they are sent
 * before the draw call. Only neighbours are joined, so the order of the draws decides how many
 * calls are made.
 */
using Silk.NET.OpenGL;

namespace Critterfold.Desktop;

/// <summary>Draws runs of meshes: their surfaces, their outlines, or their depth as the sun sees it.</summary>
internal sealed unsafe class MeshPass(Gpu gpu, FrameUniforms frame)
{
    /// <summary>The size of the shader's list, which holds either bones or instances.</summary>
    private const int MostPlaces = MeshRenderer.MostBones;

    private readonly Dictionary<Variant, Program> _programs = [];
    /// <summary>
    /// Three rows for each place.
    /// </summary>
    private readonly Vector4[] _places = new Vector4[MostPlaces * 3];

    /// <summary>
    /// The names in upper case are handed to the shader's compilation, so renaming one here means
    /// renaming it in the shader too.
    /// </summary>
    [Flags]
    private enum Variant
    {
        Plain = 0,
        Depth = 1,
        Outline = 2,
        Skinned = 4,
        Textured = 8,
        Shadowed = 16,
        TwoSided = 32,
        Software = 64,
        Palette = 128,
        Matte = 256,
        Backdrop = 512,
    }

    public void DrawDepth(ReadOnlySpan<MeshDraw> draws) => Draw(draws, Variant.Depth);

    public void DrawOutlines(ReadOnlySpan<MeshDraw> draws) => Draw(draws, Variant.Outline);

    public void DrawSurfaces(ReadOnlySpan<MeshDraw> draws) => Draw(draws, Variant.Plain);

    // A software renderer runs both sides of every branch, so what a surface does not need is compiled out.
    private Variant VariantOf(in MeshDraw draw, GpuMesh mesh, Variant pass)
    {
        var variant = draw.IsSkinned ? Variant.Skinned : Variant.Plain;
        // Depth and outlines depend on the material for nothing here, so surfaces that differ only
        // in material share a program.
        if (pass != Variant.Plain)
            return variant | pass;

        var material = draw.Renderer.Material;
        // Leaves before shadows, palette and the rest are considered.
        if (material.IsBackdrop)
            return variant | Variant.Backdrop | Variant.Textured;

        if (draw.IsShaded)
            variant |= gpu.IsSoftware ? Variant.Shadowed | Variant.Software : Variant.Shadowed;
        if (material.Texture != null)
            variant |= mesh.UsesPalette ? Variant.Palette : Variant.Textured;
        if (material.DoubleSided)
            variant |= Variant.TwoSided;
        // Highlights are left out when the material is unlit, or has no rim while no vertex of the
        // mesh has gloss.
        if (!material.Lit || (material.Rim == 0 && !mesh.HasGloss))
            variant |= Variant.Matte;
        return variant;
    }

    private void Draw(ReadOnlySpan<MeshDraw> draws, Variant pass)
    {
        // Outlines keep the back faces, so the widened hull shows only round the model and does
        // not cover it.
        gpu.Gl.CullFace(pass == Variant.Outline ? TriangleFace.Front : TriangleFace.Back);
        while (!draws.IsEmpty)
        {
            // Each draw is compared with the first of its group: A, A, B, A makes three groups.
            var count = 1;
            while (count < Math.Min(draws.Length, MostPlaces) && draws[count].IsLike(draws[0]))
                count++;

            if (pass != Variant.Outline || draws[0].LineWeight > 0)
                DrawAlike(draws[..count], pass);
            draws = draws[count..];
        }
    }

    private void DrawAlike(ReadOnlySpan<MeshDraw> draws, Variant pass)
    {
        var gl = gpu.Gl;
        var (renderer, isMirrored, detail, lineWeight, _) = draws[0];
        // Fetched before the variant is chosen, which depends on the copy's UsesPalette and
        // HasGloss.
        var mesh = gpu.CopyOf(renderer.Mesh!);
        var variant = VariantOf(draws[0], mesh, pass);
        if (!_programs.TryGetValue(variant, out var program))
            _programs[variant] = program = Compile(variant);

        // Uniforms are written to the program in use, so this precedes them.
        program.Shader.Use();
        gl.Uniform4(program.Places, (uint)FillPlaces(draws) * 3, in _places[0].X);
        if (pass != Variant.Depth)
        {
            var surface = SurfaceValues.Of(renderer, lineWeight, Time.Elapsed);
            gl.Uniform4(program.Surface, SurfaceValues.Rows, (float*)&surface);
        }

        if ((variant & (Variant.Textured | Variant.Palette)) != 0)
            gpu.Bind(renderer.Material.Texture);
        // Set either way for each group, as the state outlasts the draw. Outlines stay culled even
        // when double-sided, or the hull's front would hide the surface.
        if (renderer.Material.DoubleSided && pass != Variant.Outline)
            gl.Disable(EnableCap.CullFace);
        else
            gl.Enable(EnableCap.CullFace);

        // Mirroring reverses the winding of triangles, so the front face is swapped to keep
        // culling the right side.
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gpu.Triangles += mesh.Draw(detail, pass == Variant.Outline, draws.Length);
        gpu.DrawCalls++;
    }

    private int FillPlaces(ReadOnlySpan<MeshDraw> draws)
    {
        var first = draws[0];
        // Bones past the end of the list are left out, which keeps the writes below within the
        // array.
        var count = first.IsSkinned ? Math.Min(first.Renderer.Bones.Length, MostPlaces) : draws.Length;
        for (var i = 0; i < count; i++)
        {
            // Transposing moves the translation from the fourth row into the W of the first three,
            // so the last row can be dropped. A move by 5 along X gives a first row of (1, 0, 0,
            // 5).
            var rows = Matrix4x4.Transpose(first.IsSkinned ? first.Renderer.SkinOf(i) : draws[i].Renderer.Transform.LocalToWorld);
            (_places[i * 3], _places[i * 3 + 1], _places[i * 3 + 2]) = (rows.X, rows.Y, rows.Z);
        }

        return count;
    }

    private Program Compile(Variant variant)
    {
        // Depth with Skinned, for example, becomes DEPTH and SKINNED. The list's length is passed
        // along, so that the shader's array matches _places.
        var shader = frame.Compile(
            "mesh", [.. variant.ToString().ToUpperInvariant().Split(", "), $"PLACES {MostPlaces * 3}"]);
        return new Program(shader, shader.Uniform("places"), shader.Uniform("surface"));
    }

    private sealed record Program(ShaderProgram Shader, int Places, int Surface);
}
