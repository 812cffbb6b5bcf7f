/*
 * Builds scene objects from components, which pages nest and place through the chained calls
 * Holding and At. Box makes the sized object that the others start from; At and Holding return the
 * object they were given, so a whole page can be written as one expression.
 */
namespace Critterfold.Device;

/// <summary>The few parts that the device's pages are put together from. Each is placed by its middle.</summary>
internal static class Widgets
{
    public static SceneObject Box(string name, float width, float height, params Component[] components)
    {
        var box = new SceneObject(name, new RectTransform { SizeDelta = new Vector2(width, height) });
        foreach (var component in components)
            box.Add(component);
        return box;
    }

    public static SceneObject Picture(Sprite sprite, float width, float height) =>
        Box(sprite.Name, width, height, new Image { Sprite = sprite });

    /// <summary>One line of white, outlined letters.</summary>
    public static SceneObject Lettering(string text, float size, float width) => Box("Lettering", width, size * 1.3f, new Label
    {
        Text = text,
        HasTags = false,
        FontSize = size,
        ShrinksToFit = true,
        OutlineWidth = 0.1f,
        OutlineColor = PageLook.Ink,
        ShadowOffset = new Vector2(0, -0.07f),
        ShadowColor = PageLook.Ink,
    });

    /// <summary>Dark running text.</summary>
    public static SceneObject Prose(string text, float size, float width, float height, Color? color = null) =>
        Box("Prose", width, height, new Label
        {
            Text = text,
            HasTags = false,
            FontSize = size,
            Color = color ?? PageLook.SoftInk,
            Wraps = true,
            ShrinksToFit = true,
        });

    /// <summary>
    /// The image and PressTint must sit on the same object, since PressTint looks there for the
    /// image to colour.
    /// </summary>
    public static SceneObject PushButton(string name, Sprite face, float width, float height, Action onClicked)
    {
        var button = new Button();
        button.Clicked += onClicked;
        return Box(name, width, height, new Image { Sprite = face }, button, new PressTint());
    }

    /// <summary>
    /// The button's object is named after its text. The letters are raised by 8, half of the slab's
    /// lip of 16, to sit in the middle of the face and not of the whole block.
    /// </summary>
    public static SceneObject TextButton(string text, Color color, float width, Action onClicked) =>
        PushButton(text, PageLook.Slab(color), width, 150, onClicked).Holding(Lettering(text, 66, width - 60).At(0, 8));

    /// <summary>
    /// Needs an object with a RectTransform, as Box makes. Positive y is up, unlike in the sprites'
    /// drawings.
    /// </summary>
    public static SceneObject At(this SceneObject box, float x, float y)
    {
        ((RectTransform)box.Transform).AnchoredPosition = new Vector2(x, y);
        return box;
    }

    public static SceneObject Holding(this SceneObject box, params SceneObject[] children)
    {
        foreach (var child in children)
            child.Transform.SetParent(box.Transform);
        return box;
    }

    /// <summary>Darkens a button under the finger.</summary>
    private sealed class PressTint : Component, IPressHandler
    {
        private static readonly Color Pressed = new(0.82f, 0.82f, 0.88f);

        public void OnPointerDown(PointerEvent pointer) => SceneObject.Require<Image>().Color = Pressed;

        /// <summary>
        /// Sets plain white and not the earlier colour, so it suits only images that are untinted
        /// at rest.
        /// </summary>
        public void OnPointerUp(PointerEvent pointer) => SceneObject.Require<Image>().Color = Color.White;
    }
}
