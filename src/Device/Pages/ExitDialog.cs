/*
 * Asks whether to leave the game, with one button that quits and one that only closes the page.
 */
using static Critterfold.Device.Widgets;

namespace Critterfold.Device;

/// <summary>The channel's own question before quitting.</summary>
public sealed class ExitDialog() : Page("Leaving?", 820)
{
    private protected override SceneObject[] Content(float top, float bottom) =>
    [
        Picture(PageLook.Door, 260, 260).At(0, top - 130),
        Prose("Your critters will be here when you come back.", 50, 700, 140).At(0, top - 360),
        TextButton("Quit", PageLook.Coral, 350, Quit).At(-195, bottom + 150),
        TextButton("Stay", PageLook.Green, 350, Close).At(195, bottom + 150),
    ];

    /// <summary>
    /// Close only starts the page's fade; the request to quit follows at once.
    /// </summary>
    private void Quit()
    {
        Close();
        Application.Quit();
    }
}
