namespace Critterfold.Engine;

/// <summary>Lines children up at their own sizes, rightwards or downwards.</summary>
public sealed class StackLayout : Layout
{
    /// <summary>Where the line sits in the room it has, both ways: 0 is the top left, 1 the bottom right.</summary>
    private const float Alignment = 0.5f;

    public bool IsVertical { get; init; }
    public float Spacing { get; init; }

    /// <summary>Whether the object takes the length of the line.</summary>
    public bool FitsContent { get; init; }

    protected override void Arrange()
    {
        var along = IsVertical ? Vector2.UnitY : Vector2.UnitX;
        var across = Vector2.One - along;

        var length = -Spacing;
        foreach (var child in Transform.Children)
        {
            if (Item(child) is { } item)
                length += Vector2.Dot(item.Size, along) + Spacing;
        }

        var line = along * Math.Max(length, 0);
        if (FitsContent)
            RectTransform.Size = RectTransform.Size * across + line;

        var room = RectTransform.Size;
        var cursor = (room - line) * Alignment * along;
        foreach (var child in Transform.Children)
        {
            if (Item(child) is not { } item)
                continue;

            Place(item, cursor + (room - item.Size) * Alignment * across);
            cursor += (item.Size + new Vector2(Spacing)) * along;
        }
    }
}
