namespace Game.Services;

/// <summary>
/// Makes one tile of the city. Its texture is a row of <see cref="Styles"/> strips; each strip has a wall's top
/// <see cref="WallHeight"/> metres from top to bottom in its left half, and a roof at the top of its right half.
/// </summary>
internal static class CityMeshGenerator
{
    public const int Styles = 8;
    public const float WallHeight = 32;

    /// <summary>The share of the texture's height that a roof takes.</summary>
    public const float RoofShare = 1f / 8;

    private const float HalfStrip = 0.5f / Styles;

    public static Mesh Generate(
        int gridSize, float spacing, FloatRange heightRange, FloatRange sizeRange, FloatRange offsetRange)
    {
        // The recipe runs when the mesh is first drawn, on a worker under a window, and again if it is read after letting go.
        // Drawing on the world's chance there would race with the game's thread, move every later look of a drawn run away
        // from the undrawn one's, and give a rebuilt city other towers; so only its seed is drawn, here and at once.
        var seed = Chance.Looks.Range(0, int.MaxValue);
        return new("City", () =>
        {
            var chance = new Chance(seed);
            var mesh = new MeshData();
            for (var row = 0; row < gridSize; row++)
            {
                for (var column = 0; column < gridSize; column++)
                {
                    var foot = new Vector3(column * spacing + Draw(offsetRange), 0, row * spacing + Draw(offsetRange));
                    AddBox(mesh, foot, Draw(heightRange), Draw(sizeRange) / 2, chance.Range(0, Styles));
                }
            }

            return mesh;

            float Draw(FloatRange range) => range.Evaluate(chance.Value());
        });
    }

    private static void AddBox(MeshData mesh, Vector3 foot, float height, float half, int style)
    {
        var wall = new Rect((float)style / Styles, 0, HalfStrip, height / WallHeight);
        var roof = new Rect(wall.Max.X, 0, HalfStrip, RoofShare);
        var up = new Vector3(0, height, 0);
        Vector3[] corners = [foot + new Vector3(-half, 0, -half), foot + new Vector3(-half, 0, half),
            foot + new Vector3(half, 0, half), foot + new Vector3(half, 0, -half)];

        AddFace(mesh, corners[3], corners[2], corners[1], corners[0], roof);
        AddFace(mesh, corners[0] + up, corners[1] + up, corners[2] + up, corners[3] + up, roof);
        for (var i = 0; i < corners.Length; i++)
        {
            var (left, right) = (corners[(i + 1) % corners.Length], corners[i]);
            AddFace(mesh, left, left + up, right + up, right, wall);
        }
    }

    private static void AddFace(MeshData mesh, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Rect picture)
    {
        var first = mesh.Vertices.Count;
        mesh.AddFace(a, b, c, d, Color.White);
        for (var i = first; i < mesh.Vertices.Count; i++)
            mesh.Vertices[i] = mesh.Vertices[i] with { Uv = picture.Min + picture.Size * mesh.Vertices[i].Uv };
    }
}
