namespace Critterfold.Content;

/// <summary>
/// The words in which screens are written, on a canvas of 1080 by 1920:
/// <c>Panel(860, 700, Ribbon("Settings").At(Anchor.Top, 0, 0), Caption("42", 90).Its(out Label score))</c>.
/// Each element starts in the middle of its parent; <see cref="Placing"/> moves it. This part has frames, pictures and text.
/// </summary>
internal static partial class Ui
{
    /// <summary>An empty rectangle of no size, to group or move things by.</summary>
    public static SceneObject Element(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name, new RectTransform()).Holding(children);

    /// <summary>An empty rectangle that covers its parent.</summary>
    public static SceneObject Sheet(string name, params IEnumerable<SceneObject> children) => Element(name, children).Stretched();

    public static SceneObject ScreenCanvas(string name, int order, params IEnumerable<SceneObject> children) =>
        Element(name, children).Sized(Screen.Width, Screen.Height).With(new Canvas { SortOrder = order });

    /// <summary>A canvas in the scene, read from its -z side, with 100 units to the metre.</summary>
    public static SceneObject WorldCanvas(string name, params IEnumerable<SceneObject> children) =>
        Node(name, Element("Canvas", children).Scaled(0.01f).With(new Canvas { Space = CanvasSpace.World }));

    /// <summary>Stands models and particles in a screen, facing the viewer and seen a little from above.</summary>
    public static SceneObject ModelStand(float unitsPerMetre, out Transform floor, float pitch = 12)
    {
        floor = Node("Floor").Scaled(unitsPerMetre).Turned(pitch, 180, 0).Transform;
        return Element("Stand", floor.SceneObject).With(new Showcase());
    }

    /// <summary>The active children side by side and centred; the row is as wide as they are.</summary>
    public static SceneObject Row(float spacing, params IEnumerable<SceneObject> children) =>
        Element("Row", children).With(new StackLayout { Spacing = spacing, FitsContent = true });

    public static SceneObject Column(float spacing, params IEnumerable<SceneObject> children) =>
        Element("Column", children).With(new StackLayout { IsVertical = true, Spacing = spacing, FitsContent = true });

    public static SceneObject Grid(int columns, Vector2 cell, float spacing, params IEnumerable<SceneObject> children) =>
        Element("Grid", children)
            .Sized(columns * (cell.X + spacing) - spacing, 0)
            .With(new GridLayout
            {
                Columns = columns,
                CellSize = cell,
                Spacing = new(spacing),
                Margin = spacing,
                FitsContent = true,
            });

    /// <summary>A sprite fitted into a square. The sprite may come later.</summary>
    public static SceneObject Picture(Sprite? sprite, float size) => Element(sprite?.Name ?? "Picture")
        .Sized(size, size)
        .With(new Image { Sprite = sprite ?? Skins.Blank, KeepsAspect = true });

    /// <summary>A sprite stretched, or sliced, over a rectangle.</summary>
    public static SceneObject Surface(Sprite sprite, float width, float height, params IEnumerable<SceneObject> children) =>
        Element(sprite.Name, children).Sized(width, height).With(new Image { Sprite = sprite });

    /// <summary>White outlined lettering. Given a width, it shrinks to stay within it.</summary>
    public static SceneObject Caption(string text, float size, float? width = null, TextAlignment align = TextAlignment.Center)
    {
        var outline = size > 100 ? 0.075f : 0.1f;
        return Lettering(width, new Label
        {
            Text = text,
            FontSize = size,
            Alignment = align,
            OutlineColor = Palette.Navy,
            OutlineWidth = outline,
            ShadowColor = Palette.Navy,
            ShadowOffset = new(0, -outline * 0.75f),
        });
    }

    /// <summary>Plain dark lettering, for a panel.</summary>
    public static SceneObject Note(string text, float size, float? width = null, TextAlignment align = TextAlignment.Center) =>
        Lettering(width, new Label { Text = text, FontSize = size, Alignment = align, Color = Palette.Ink });

    /// <summary>A note that wraps, and shrinks to stay within its box.</summary>
    public static SceneObject Paragraph(
        string text, float size, float width, float height, TextAlignment align = TextAlignment.Center)
    {
        var paragraph = Note(text, size, width, align).Sized(width, height).Its(out Label label);
        label.Wraps = true;
        return paragraph;
    }

    /// <summary>A caption in the scene, its size in metres, with the icons that its sprite tags refer to.</summary>
    public static SceneObject WorldCaption(string text, float size, out Label label, params Sprite[] icons)
    {
        var caption = WorldCanvas("Caption", Caption(text, size * 100).Its(out label));
        label.Sprites = icons;
        return caption;
    }

    private static SceneObject Lettering(float? width, Label label)
    {
        label.ShrinksToFit = width != null;
        var element = Element("Text").Sized(width ?? 0, label.FontSize * 1.2f).With(label);
        return width == null ? element.With(new TextFitter()) : element;
    }
}
