namespace Critterfold.Content;

/// <summary>What hangs in the air of a look: petals, sparkles or rain.</summary>
internal sealed record Flurry(
    Rect Mote, Color Color, int Count, Vector2 Size, Vector3 Velocity, float Spin = 0, bool Twinkles = false);

/// <summary>
/// Draws the current look's flurry in a box before the camera; a mote that leaves on one side enters on the other.
/// </summary>
internal sealed class Weather : QuadRenderer
{
    private const float BoxSize = 24;
    private const float Nearest = 4;

    public Weather() => Material = Motes.Paint;

    public override void Emit(QuadBatch quads)
    {
        if (Looks.FlurryUnder(Stage.Current.Sky) is not { } flurry)
            return;

        var middle = quads.CameraPosition + quads.CameraForward * (Nearest + BoxSize / 2);
        for (var i = 0; i < flurry.Count; i++)
        {
            var start = new Vector3(Noise.Of(i, 0), Noise.Of(i, 1), Noise.Of(i, 2));
            var place = start + (flurry.Velocity * Time.Elapsed - middle) / BoxSize;
            place -= Vector3.Round(place);

            // Motes shrink away towards the box's sides, so that none is seen to jump.
            var scale = Maths.InverseLerp(0.5f, 0.4f, place.Length());
            var phase = Noise.Of(i, 3) * 20 + Time.Elapsed;
            if (flurry.Twinkles)
                scale *= MathF.Abs(MathF.Sin(phase * 1.8f));
            if (scale > 0)
                quads.AddBillboard(middle + place * BoxSize, flurry.Size * scale, flurry.Spin * phase, flurry.Color, flurry.Mote);
        }
    }
}
