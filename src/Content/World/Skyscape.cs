using SkiaSharp;

namespace Critterfold.Content;

/// <summary>
/// The sun and the clouds: a bank round the horizon, and loose ones that drift between the road and the city. They take
/// their colour from the current sky, and are placed about whichever camera draws them, so they never run out.
/// </summary>
internal sealed class Skyscape : QuadRenderer
{
    private const int CellWidth = 384;
    private const int CellHeight = 192;
    private const float HorizonDistance = 200;
    private const int BankClouds = 22;
    private const float LooseSpacing = 27;
    private const int LooseReach = 4;
    private const float DriftSpeed = 0.45f;

    private static readonly (float X, float Radius)[][] Lobes =
    [
        [(70, 44), (140, 70), (225, 84), (305, 52)],
        [(78, 52), (160, 86), (245, 62), (316, 40)],
        [(60, 34), (118, 54), (190, 66), (262, 56), (324, 36)],
    ];

    private static readonly Texture Sheet = new("Clouds", CellWidth, CellHeight * (Lobes.Length + 1), Paint);

    public Skyscape() => Material = new Material { Texture = Sheet, Blend = Blend.Alpha, Fogged = false };

    public override void Emit(QuadBatch quads)
    {
        var sky = Stage.Current.Sky;

        // Under a bright sky clouds are white; under a dark one only a little lighter than it.
        var tint = sky.Horizon.Lighter(MathF.Min(sky.Horizon.G * sky.Horizon.G * 1.1f, 0.9f));
        AddFar(quads, yaw: -9, pitch: 7.5f, width: 110, sky.Rim.WithAlpha(sky.Horizon.G), Lobes.Length);
        for (var i = 0; i < BankClouds; i++)
        {
            var yaw = (i + Noise(i, 0) * 0.6f) * 360 / BankClouds + Time.Elapsed * 0.15f;
            AddFar(quads, yaw, pitch: 1.5f + i % 3 * 3.6f, width: 34 + Noise(i, 1) * 22, tint.WithAlpha(0.85f), i % Lobes.Length);
        }

        AddLoose(quads, sky, tint);
    }

    private static void AddFar(QuadBatch quads, float yaw, float pitch, float width, Color color, int cell)
    {
        var turn = Quaternion.Euler(-pitch, yaw, 0);
        var centre = quads.CameraPosition + turn * Vector3.UnitZ * HorizonDistance;
        quads.Add(centre, turn * Vector3.UnitX * (width / 2), turn * Vector3.UnitY * (width / 4), color, CellOf(cell));
    }

    private static void AddLoose(QuadBatch quads, Sky sky, Color tint)
    {
        var drift = Time.Elapsed * DriftSpeed;
        var middleX = (int)MathF.Round((quads.CameraPosition.X - drift) / LooseSpacing);
        var middleZ = (int)MathF.Round(quads.CameraPosition.Z / LooseSpacing);
        for (var x = middleX - LooseReach; x <= middleX + LooseReach; x++)
        {
            for (var z = middleZ - LooseReach; z <= middleZ + LooseReach; z++)
            {
                var id = x * 131 + z;
                var centre = new Vector3(
                    (x + Noise(id, 0) * 0.7f) * LooseSpacing + drift, -6.5f - Noise(id, 1) * 6, (z + Noise(id, 2) * 0.7f) * LooseSpacing);
                var away = Vector3.Distance(centre, quads.CameraPosition);
                var alpha = Maths.InverseLerp((LooseReach - 0.5f) * LooseSpacing, sky.FogStart, away);
                var width = 8 + Noise(id, 3) * 6;
                if (alpha > 0)
                    quads.AddBillboard(centre, new(width, width / 2), 0, tint.WithAlpha(alpha * 0.95f), CellOf(Math.Abs(id) % Lobes.Length));
            }
        }
    }

    private static Rect CellOf(int cell) => new(0, cell / (Lobes.Length + 1f), 1, 1 / (Lobes.Length + 1f));

    /// <summary>From 0 to 1, always the same for the same cloud and channel.</summary>
    private static float Noise(int id, int channel)
    {
        var bits = (uint)(id * 4 + channel + 1) * 2654435761;
        bits = (bits ^ bits >> 15) * 2246822519;
        return (bits >> 16) / (float)ushort.MaxValue;
    }

    private static void Paint(SKCanvas canvas)
    {
        const float foot = CellHeight - 10;
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var lobes in Lobes)
        {
            paint.Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, foot * 0.45f), new SKPoint(0, foot), [SKColors.White, new SKColor(0xFFD5DFF7)], SKShaderTileMode.Clamp);
            foreach (var (x, radius) in lobes)
                canvas.DrawCircle(x, foot - radius, radius, paint);
            canvas.DrawRect(lobes[0].X, foot - lobes[0].Radius, lobes[^1].X - lobes[0].X, lobes[0].Radius, paint);
            canvas.Translate(0, CellHeight);
        }

        var white = SKColors.White;
        paint.Shader = SKShader.CreateRadialGradient(
            new SKPoint(CellWidth / 2, CellHeight / 2), CellHeight / 2 - 4,
            [white, white, white.WithAlpha(120), white.WithAlpha(35), white.WithAlpha(0)], [0, 0.33f, 0.35f, 0.65f, 1],
            SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, CellWidth, CellHeight, paint);
    }
}
