/*
 * Shows a filled box through a topmost canvas that is built and destroyed within one call, so a
 * caller repeats the call each frame to keep the box up. The nested palette supplies muted
 * colours.
 */
namespace Velkan.Utils;

/// <summary>Debug drawing over everything else.</summary>
public static class VelkanGUI
{
    /// <summary>Covers a part of the screen for the current frame only.</summary>
    public static void DrawColouredRect(Rect rect, Color color)
    {
        var overlay = new SceneObject(nameof(VelkanGUI), new RectTransform());
        overlay.Add(new Canvas { SortOrder = int.MaxValue });

        // With both anchors at one corner, SizeDelta is the full size: a rect from (10, 20) sized
        // 100 by 50 gives position (60, 45) and size (100, 50).
        var area = new RectTransform { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero };
        new SceneObject("Box", area).Add(new Image { Color = color });
        area.SetParent(overlay.Transform);
        (area.AnchoredPosition, area.SizeDelta) = (rect.Center, rect.Size);
        // Destroy takes effect only at the end of the frame, which leaves the box time to be
        // drawn.
        overlay.Persist().Destroy();
    }

    public static class Colors
    {
        public static readonly Color Red = new(0.8f, 0.6f, 0.6f);
        public static readonly Color Green = new(0.4f, 0.6f, 0.4f);
        public static readonly Color Blue = new(0.6f, 0.6f, 0.8f);
        public static readonly Color Gray = new(0.3f, 0.3f, 0.3f);
        public static readonly Color Yellow = new(0.8f, 0.8f, 0.2f, 0.6f);
        public static readonly Color Brown = new(0.7f, 0.5f, 0.2f, 0.6f);
    }
}
