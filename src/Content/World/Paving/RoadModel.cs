using static Critterfold.Content.Paving;

namespace Critterfold.Content;

/// <summary>The piece that the road is laid from: square cells, each cut into four facets, between two kerbs.</summary>
internal static class RoadModel
{
    public const float Width = 7;
    public const float PieceLength = Rows * Cell;
    public const float KerbWidth = 0.46f;
    public const int Facets = Columns * Rows * 4;

    private const int Columns = 4;
    private const int Rows = 2;
    private const float Cell = Width / Columns;

    public static readonly Mesh Piece = new("Road piece", () =>
    {
        var paving = new Paving();
        for (var facet = 0; facet < Facets; facet++)
        {
            var (centre, left, right) = CornersOf(facet);
            paving.Floor(Swatch.FirstFacet + facet, centre * Cell, left * Cell, right * Cell);
        }

        for (var row = 0; row < Rows; row++)
        {
            foreach (var side in new[] { -Vector3.UnitX, Vector3.UnitX })
            {
                var from = side * (Width / 2) + Vector3.UnitZ * (row * Cell);
                paving.Sweep(Edge(row), from, side, from + Vector3.UnitZ * Cell, side);
            }
        }

        return paving.Mesh;
    });

    /// <summary>The middle of a facet, in cells: x from the road's middle line, y along the piece.</summary>
    public static Vector2 MiddleOf(int facet)
    {
        var (centre, left, right) = CornersOf(facet);
        var middle = (centre + left + right) / 3;
        return new(middle.X, middle.Z);
    }

    /// <summary>A kerbstone, white and coloured in turn, and the slab's side below it.</summary>
    public static Step[] Edge(int stone)
    {
        var paint = stone % 2 == 0 ? Swatch.Accent : Swatch.White;
        return [new(0, 0), new(0.03f, 0.15f, paint), new(0.12f, 0.22f, paint), new(0.34f, 0.22f, paint), .. Side(paint)];
    }

    public static Step[] Side(Swatch lip) =>
        [new(KerbWidth, 0.12f, lip), new(KerbWidth, -0.2f, lip),
            new(0.38f, -0.95f, Swatch.Side), new(-0.5f, -1.5f, Swatch.Underside)];

    private static (Vector3 Centre, Vector3 Left, Vector3 Right) CornersOf(int facet)
    {
        var (cell, quarter) = Math.DivRem(facet, 4);
        var centre = new Vector3(cell % Columns - (Columns - 1) / 2f, 0, cell / Columns + 0.5f);
        return (centre, centre + Corner(quarter), centre + Corner(quarter + 1));

        static Vector3 Corner(int index) => new(index % 4 < 2 ? -0.5f : 0.5f, 0, index % 4 is 1 or 2 ? 0.5f : -0.5f);
    }
}
