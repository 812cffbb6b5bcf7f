namespace Critterfold.Engine;

/// <summary>Gives children equal cells, row by row from the top; the columns are centred.</summary>
public sealed class GridLayout : Layout
{
    public required int Columns { get; init; }
    public required Vector2 CellSize { get; init; }
    public Vector2 Spacing { get; init; }

    /// <summary>Room above the first row and below the last.</summary>
    public float Margin { get; init; }

    /// <summary>Whether the object takes the height of its rows.</summary>
    public bool FitsContent { get; init; }

    protected override void Arrange()
    {
        var step = CellSize + Spacing;
        var first = new Vector2((RectTransform.Size.X - step.X * Columns + Spacing.X) / 2, Margin);
        var count = 0;
        foreach (var child in Transform.Children)
        {
            if (Item(child) is not { } item)
                continue;

            item.Size = CellSize;
            Place(item, first + step * new Vector2(count % Columns, count / Columns));
            count++;
        }

        var rows = (count + Columns - 1) / Columns;
        if (FitsContent)
            RectTransform.Size = RectTransform.Size with { Y = Math.Max(rows * step.Y - Spacing.Y, 0) + 2 * Margin };
    }
}
