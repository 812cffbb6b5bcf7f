namespace Critterfold.Content;

/// <summary>What follows the battle: the orbs, the rival's flight through the walls, the bonus chest, and the pay.</summary>
internal static class FinaleSection
{
    public static SceneObject Build() =>
        Node("Finale", RivalSection.Build(), Node("Walls").With(new WallsView()), FinishTrack.Build(), BonusChest.Build());

    public static object[] Settings() =>
    [
        Upgrades(),
        OrbEffects.Settings(),
        RivalSection.Settings(),
        MultiplierWall.Settings(),
        FinishTrack.Settings(),
        BonusChest.Settings(),
    ];

    private static UpgradesSettings Upgrades() => new()
    {
        PriceFormatter = Amounts.Short,
        RoundRule = Amounts.Prices,
        BallMaximumLevel = 5,
        BallPrices = [150, 400, 900, 1_800, 3_500],
        PowerPriceBase = 20,
        PowerPriceIncrement = 50,
        PriceIncrementSteps = 20,

        // Hats are priced off this curve, ten power levels apiece, so with sixteen hats it runs to level 160 and must
        // flatten out.
        PriceIncrementRange = new(1.18f, 1.02f),
    };
}
