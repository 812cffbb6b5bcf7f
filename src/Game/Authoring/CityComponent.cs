/*
 * Rebuilds the mesh of one city tile from the authored measures whenever Generate is called.
 */
namespace Game.Components;

/// <summary>For authoring: makes one tile of the city, to try out its measures.</summary>
internal sealed class CityComponent : Component
{
    public required MeshRenderer MeshFilter;
    public required FloatRange HeightRange;
    public required FloatRange SizeRange;
    public required FloatRange OffsetRange;
    public required int GridSize;
    public required float Spacing;
    public required float ClipPlane;

    public void Generate()
    {
        // GridSize has to be above 1 and Spacing above zero, as both end up in a divisor. Spacing
        // 2, ClipPlane 50 and GridSize 5 give 2 + 50 / 2 = 27, then 25 / 2 rounded up, so 13
        // towers.
        var tileSize = Spacing + MathF.Round(Spacing * (2 * ClipPlane / (GridSize - 1))) / Spacing;
        var towersPerSide = (int)MathF.Ceiling((tileSize - Spacing) / Spacing);
        MeshFilter.Mesh = CityMeshGenerator.Generate(towersPerSide, Spacing, HeightRange, SizeRange, OffsetRange);
    }
}
