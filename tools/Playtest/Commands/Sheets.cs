using Critterfold.Content;
using Critterfold.Desktop;
using SkiaSharp;

namespace Critterfold.Playtest;

/// <summary>Lays photos of the models out side by side.</summary>
internal sealed class Sheets(Screenshots camera)
{
    private const int PhotoSize = 320;

    private static readonly SKColor Paper = new(0xDCEBFF | 0xFF000000);

    /// <summary>Each species' three sizes together, the larger ones drawn larger.</summary>
    public Texture Monsters(bool asSilhouettes) =>
        Sheet(columns: 5, new(390, 184), asSilhouettes, MonsterCatalogue.Species.Select(species =>
        new[] { (MonsterSize.Small, 8, 84), (MonsterSize.Medium, 90, 124), (MonsterSize.Large, 210, 170) }.Select(place => (
            new Photo($"{species}", PhotoSize, PhotoSize, MonsterCatalogue.Body(species, place.Item1).Portrait),
            SKRect.Create(place.Item2, 178 - place.Item3, place.Item3, place.Item3)))));

    /// <summary>
    /// Each hat on the hero, from the front and as it is seen on the road. A photo fills its square, so the squares do
    /// not overlap: a wide brim would touch its neighbour.
    /// </summary>
    public Texture Hats() => Sheet(columns: 4, new(600, 320), asSilhouettes: false, Content.Hats.All.Select(hat =>
        new[] { (Yaw: -25, X: 10), (Yaw: 160, X: 300) }.Select(view => (
            new Photo("Hat", PhotoSize, PhotoSize, () => HeroWearing(hat)) { Yaw = view.Yaw },
            SKRect.Create(view.X, 10, 290, 290)))));

    private static SceneObject HeroWearing(SkinShopSkinSettingsData hat)
    {
        var hero = HeroSection.Build();
        var seat = hero.Find<HatSkinView>()!;
        seat.SetHairMesh(HeroHair.Styles[(int)hat.HairStyle]);
        hat.Prefab.Build().Transform.SetParent(seat.Transform);
        hero.Find<AnimationPlayer>()!.Show(HeroClips.Idle, 0);
        return hero;
    }

    private Texture Sheet(
        int columns, SKSizeI cell, bool asSilhouettes, IEnumerable<IEnumerable<(Photo Photo, SKRect Place)>> cells)
    {
        var rows = cells.Chunk(columns).ToList();
        return new Texture("Sheet", columns * cell.Width, rows.Count * cell.Height, canvas =>
        {
            using var black = SKColorFilter.CreateBlendMode(SKColors.Black, SKBlendMode.SrcIn);
            using var ink = new SKPaint { ColorFilter = asSilhouettes ? black : null };
            canvas.Clear(Paper);
            foreach (var (index, photos) in rows.SelectMany(row => row).Index())
            {
                canvas.SetMatrix(SKMatrix.CreateTranslation(index % columns * cell.Width, index / columns * cell.Height));
                foreach (var (photo, place) in photos)
                {
                    var format = new SKImageInfo(PhotoSize, PhotoSize, SKColorType.Rgba8888, SKAlphaType.Premul);
                    using var image = SKImage.FromPixelCopy(format, camera.Develop(photo).Pixels);
                    canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), ink);
                }
            }
        });
    }
}
