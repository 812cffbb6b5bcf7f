using static Critterfold.Content.Ui;

namespace Critterfold.Content;

/// <summary>The screens through which species are collected: their settings, pictures and the HUD's button.</summary>
internal static class CollectionSection
{
    // On the NEXT card, a margin round the picture, so that spread wings and ears keep clear of the plate's edge.
    private const float PlateSize = 250, PictureSize = 206;

    private static readonly MonsterPreviewSettings Preview = new()
    {
        TweenDelay = 0.7f,
        TweenDuration = 0.9f,
        ImagesPath = "Monsters/Sprites/{0}_preview",
    };

    public static object[] Settings() =>
    [
        Preview,
        new MonsterUnlockPopupSettings { FreeMonsterType = Roster.FirstToUnlock, RaysSpeedA = -14, RaysSpeedB = 9 },
        new MonstersPopupSettings { ButtonPrefab = CollectionPopup.Entry, ScrollDuration = 0.7f, ScrollOffsetY = 520 },
        new MonstersButtonSettings(),
    ];

    public static void AddPictures(ResourceSet resources)
    {
        foreach (var type in MonsterCatalogue.Species)
            resources.Add(Preview.GetImagePath(type), () => MonsterCatalogue.Picture(type));
    }

    public static SceneObject Button()
    {
        var look = SideButton(Icons.Book, Palette.Violet, "CRITTERS", out var face)
            .Holding(Badge(out var count).At(Anchor.TopRight, -14, -12).As(out var badge));
        var holder = Element("Collection", Wired(look, face, out SimpleButton button)).AtSide(Anchor.Right, 0);
        var view = new MonstersButtonView { _button = button, _indicator = badge, _indicatorText = count };
        return holder.Hidable(view, SlideIn(holder, 260, 0));
    }

    /// <summary>The next species filling up: a card 300 by 370 for the win popup, with which it comes and goes.</summary>
    public static SceneObject NextMonster()
    {
        var card = Card(
            Palette.Blue, 300, 370,
            Plate(Palette.Violet.Light.Lighter(0.55f), PlateSize, PlateSize, radius: 30).At(0, 32),
            Plate(Palette.Teal.Main, PlateSize, PlateSize, radius: 30).At(0, 32).Filled(ImageMode.FillFromBottom, out var tank),
            Picture(null, PictureSize).At(0, 32).Its(out Image picture),
            Sticker("NEXT", Palette.Gold, 160, 58).At(Anchor.Top, 0, 0),
            Caption("0%", 56, 220).At(Anchor.Bottom, 0, 56).Its(out Label percent));
        return card.Named("Next monster")
            .With(new MonsterPreviewView { _image = picture, _percentText = percent })
            .With(new Tank(tank, picture))
            .Hidden();
    }

    /// <summary>Fills the card as high as its picture is lit, so that the edge reads as a level.</summary>
    private sealed class Tank(Image tank, Image picture) : Component
    {
        private const float Inset = (PlateSize - PictureSize) / 2;

        // The picture stands clear of the plate's edge, so its lit share is measured from its own foot; empty and full
        // still fill none and all of the plate.
        protected override void OnLateUpdate()
        {
            var lit = picture.Material.GetFloat(ShaderProperty.Fill);
            tank.FillAmount = lit <= 0 || lit >= 1 ? lit : (Inset + lit * PictureSize) / PlateSize;
        }
    }
}
