namespace Critterfold.Content;

/// <summary>
/// Shapes joined into one mesh, which is built when first drawn. Keep it in a static field, so that copies share it.
/// </summary>
/// <param name="detail">About this many times the usual triangles: less for things that are many, small or far.</param>
internal sealed class Model(string name, Func<IEnumerable<Shape>> parts, double detail = 1)
{
    /// <summary>
    /// The tolerance of a model one metre across. Larger ones are seen from further off, and get a larger tolerance, by
    /// the square root of their size.
    /// </summary>
    private const float UnitTolerance = .006f;

    private const float RoughTolerance = .05f;

    public Mesh Mesh { get; } = new(name, () => Build(Shapes.Group(parts()), detail));

    public static implicit operator Mesh(Model model) => model.Mesh;

    public static MeshData Build(Shape shape, double detail = 1)
    {
        var (min, max) = shape.Build(RoughTolerance).Extent();
        var size = max - min;
        return ToMesh(shape.Build(UnitTolerance * MathF.Sqrt(MathF.Max(size.X, MathF.Max(size.Y, size.Z))) / (float)detail));
    }

    public static MeshData ToMesh(Geometry geometry)
    {
        var mesh = new MeshData { Vertices = new(geometry.Corners.Count), Indices = new(geometry.Triangles.Count * 3) };
        foreach (var corner in geometry.Corners)
        {
            mesh.Add(new Vertex(corner.Position, corner.Normal, corner.Color)
            {
                Bone = corner.Bone?.Index ?? 0,
                SecondBone = corner.SecondBone?.Index ?? 0,
                SecondWeight = corner.SecondWeight,
                Glow = corner.Glow,
                Gloss = corner.Gloss,
                NoOutline = corner.NoOutline,
            });
        }

        foreach (var (a, b, c) in geometry.Triangles)
            mesh.AddTriangle(a, b, c);
        return mesh;
    }

    /// <summary>A new object that draws the model.</summary>
    public SceneObject Node(Material? material = null) =>
        new SceneObject(name).Add(new MeshRenderer { Mesh = Mesh, Material = material ?? Material.Default }).SceneObject;
}
