using static Critterfold.Content.Ui;

namespace Critterfold.Content;

/// <summary>
/// The board over a gate: how many items it still needs, of what, and a meter of those that have landed. All of it hangs
/// on the counter, and so pulses and vanishes with it.
/// </summary>
internal sealed record GateSign(SceneObject Root, Label Counter, Image Meter, MeshRenderer Board)
{
    /// <summary>Signs lean back by this many degrees to face the camera, which looks down on the road.</summary>
    public const float Lean = 22;

    private const float UnitsPerMetre = 100;

    /// <param name="isIconInText">Whether the gate writes the icon into its text; otherwise it stands beside it.</param>
    public static GateSign Build(Sprite icon, Material board, bool isIconInText = false)
    {
        // The text sits off the board's middle, and its pivot stays there; what hangs on it is placed from the text.
        var shift = new Vector2(isIconInText ? 0 : 38, 17);
        var text = Caption("0", 92, width: isIconInText ? 190 : 110).Its(out Label counter);
        text.Rect.Pivot -= shift / text.Rect.Size;
        counter.Sprites = [icon];

        text.Holding(
            GateModels.Board.Node(board).Scaled(UnitsPerMetre).Its(out MeshRenderer plate),
            Bar(Palette.Green, 184, 26, out var meter).At(-shift.X, -37 - shift.Y));
        if (!isIconInText)
            text.Holding(Picture(icon, 84).At(-46 - shift.X, 0));
        return new(WorldCanvas("Sign", text).Turned(Lean, 0, 0), counter, meter, plate);
    }
}
