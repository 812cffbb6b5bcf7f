/*
 * Lays out an emblem, one well for each paragraph and a closing button, on a page whose height
 * grows with the number of paragraphs.
 */
using static Critterfold.Device.Widgets;

namespace Critterfold.Device;

/// <summary>A page to read: an emblem, a few headed paragraphs and a button named "OK".</summary>
internal sealed class Notice(string title, Sprite emblem, (string Heading, string Text)[] paragraphs, Action? onClosed = null)
    : Page(title, FrameHeight + ParagraphHeight * paragraphs.Length)
{
    private const float FrameHeight = 610;
    private const float ParagraphHeight = 230;
    private const float TextWidth = 700;

    /// <summary>
    /// With three paragraphs the height is 1300 and top is 540: the rows fill 320 down to -370, and
    /// the button is centred at -500.
    /// </summary>
    private protected override SceneObject[] Content(float top, float bottom) =>
    [
        Picture(emblem, 210, 210).At(0, top - 100),
        .. paragraphs.Select((paragraph, i) => Picture(PageLook.Well, TextWidth + 80, ParagraphHeight - 20)
            .At(0, top - 220 - ParagraphHeight * (i + 0.5f))
            .Holding(
                Prose(paragraph.Heading, 46, TextWidth, 56, PageLook.DeepBlue).At(0, 58),
                Prose(paragraph.Text, 37, TextWidth, 110).At(0, -30))),
        TextButton("OK", PageLook.Green, 400, Close).At(0, bottom + 150),
    ];

    private protected override void OnClosed() => onClosed?.Invoke();
}
