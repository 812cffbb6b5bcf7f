/*
 * Builds a clickable card over a given screen area, with its label laid out to suit the area's
 * shape.
 */
using static Critterfold.Device.Widgets;

namespace Critterfold.Device;

/// <summary>A labelled card where the banner or an ad box would be. The game runs on beneath it.</summary>
internal static class Placeholder
{
    /// <summary>
    /// One below the pages' order, so that a page covers the card.
    /// </summary>
    private const int SortOrder = 1000;

    public static SceneObject Build(string caption, string position, Rect area, Action onClicked)
    {
        var (width, height) = (area.Width, area.Height);
        // A 600 by 100 area is a strip: the emblem ends 111 units in and the text starts at 120.
        var isStrip = width > 2.5f * height;
        var unit = isStrip ? height : Math.Min(width, height);
        SceneObject[] label = isStrip
            ?
            [
                Picture(PageLook.Poster, 0.62f * unit, 0.62f * unit).At(0.8f * unit - width / 2, 2),
                Lettering($"{caption} placeholder", 0.5f * unit, width - 2.4f * unit).At(0, 3),
            ]
            :
            [
                Picture(PageLook.Poster, 0.44f * unit, 0.44f * unit).At(0, 0.17f * unit),
                Lettering(caption, 0.17f * unit, 0.8f * width).At(0, -0.14f * unit),
                Lettering("placeholder", 0.115f * unit, 0.8f * width).At(0, -0.29f * unit),
            ];

        // Moves the origin from the screen's corner to its middle, from which At measures.
        var centre = area.Center - Screen.Size / 2;
        return Box(position, 0, 0, new Canvas { SortOrder = SortOrder })
            .Holding(PushButton(caption, PageLook.Card, width, height, onClicked).At(centre.X, centre.Y).Holding(label));
    }
}
