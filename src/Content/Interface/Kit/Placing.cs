namespace Critterfold.Content;

/// <summary>Points of a parent's rectangle that an element can hang from.</summary>
internal static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0);
}

/// <summary>Places and animates the kit's elements. A position is that of the element's middle, y upwards.</summary>
internal static class Placing
{
    extension(SceneObject node)
    {
        public RectTransform Rect => (RectTransform)node.Transform;

        /// <summary>From the middle of the parent.</summary>
        public SceneObject At(float x, float y) => node.At(Anchor.Center, x, y);

        public SceneObject At(Vector2 anchor, float x, float y)
        {
            node.Rect.AnchorMin = node.Rect.AnchorMax = anchor;
            node.Rect.AnchoredPosition = new(x, y);
            return node;
        }

        public SceneObject Sized(float width, float height)
        {
            node.Rect.SizeDelta = new(width, height);
            return node;
        }

        /// <summary>Makes another point than the middle the one that is placed, turned about and scaled from.</summary>
        public SceneObject Pivoted(Vector2 pivot)
        {
            node.Rect.Pivot = pivot;
            return node;
        }

        public SceneObject Stretched(float inset = 0) => node.Stretched(new Insets(inset));

        /// <summary>Covers the parent, less the insets.</summary>
        public SceneObject Stretched(Insets insets)
        {
            (node.Rect.AnchorMin, node.Rect.AnchorMax, node.Rect.SizeDelta) = (Vector2.Zero, Vector2.One, -insets.Total);
            node.Rect.AnchoredPosition = insets.Min - insets.Total * node.Rect.Pivot;
            return node;
        }

        /// <summary>Anticlockwise.</summary>
        public SceneObject Tilted(float degrees) => node.Turned(0, 0, degrees);

        public SceneObject Tinted(Color color)
        {
            node.Require<Graphic>().Color = color;
            return node;
        }

        /// <summary>Makes the element's graphic stop presses.</summary>
        public SceneObject Blocking()
        {
            node.Require<Graphic>().BlocksPointer = true;
            return node;
        }

        public SceneObject Filled(ImageMode mode, out Image image)
        {
            image = node.Require<Image>();
            image.Mode = mode;
            return node;
        }

        public SceneObject Grouped(out CanvasGroup group) => node.With(new CanvasGroup(), out group);

        /// <summary>Names the element's rectangle in the middle of a tree.</summary>
        public SceneObject AsRect(out RectTransform rect) => (rect = node.Rect).SceneObject;

        /// <summary>Names one of the element's components in the middle of a tree.</summary>
        public SceneObject Its<T>(out T component) where T : Component => (component = node.Require<T>()).SceneObject;

        public SceneObject Named(string name)
        {
            node.Name = name;
            return node;
        }

        /// <summary>Takes over the element's scale; on a button, put it on a parent.</summary>
        public SceneObject Pulsing(float amount = 0.04f, float seconds = 1.1f) =>
            node.With(new IdleMotion { Swell = amount, Seconds = seconds });

        public SceneObject Bobbing(float height = 10, float seconds = 1.8f) =>
            node.With(new IdleMotion { Bob = height, Seconds = seconds });

        public SceneObject Rocking(float degrees = 5, float seconds = 2.2f) =>
            node.With(new IdleMotion { Rock = degrees, Seconds = seconds });

        public SceneObject Spinning(float degreesPerSecond) => node.With(new IdleMotion { Spin = degreesPerSecond });
    }
}
