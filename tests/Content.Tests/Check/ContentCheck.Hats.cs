/*
 * Checks the hats and the ways to get them: the chest room, the skin shop and the limited offer.
 * The tests compare the popups' built views with the settings behind them, so that arrays of
 * chests, keys, items and pictures agree with the amounts the rules give. The price test also runs
 * the economy's own services on a fresh model to see what each hat costs as the player advances.
 */
namespace Critterfold.Content.Tests;

public sealed partial class ContentCheck
{
    private SkinShopSettings Shop => Settings<SkinShopSettings>();

    /// <summary>
    /// Flattened bundle by bundle on each read; a hat's position here is the index that the price
    /// test hands to GetSkinPrice, so the order of the bundles counts.
    /// </summary>
    private SkinShopSkinSettingsData[] AllHats => [.. Shop.Bundles.SelectMany(bundle => bundle.Items)];

    [Fact]
    public void The_chest_rooms_keys_run_out_exactly_as_its_last_chest_opens()
    {
        const string file = "ChestRoomSection.cs";
        var settings = Settings<ChestRoomSettings>();
        var room = ChestRoomSection.Popup().Require<ChestRoomPopupView>();
        var (chests, first, more) = (room._chests.Length, settings.KeysForOpenRoom, settings.KeysFromRewardedVideo);

        // With 9 chests, 3 keys at first and 3 more a video, two videos open the rest; 4 a video
        // would leave (9 - 3) % 4 = 2 and fail.
        Require(first > 0 && more > 0 && first <= chests && (chests - first) % more == 0, file, "Keys",
            $"do not add up to {chests}");
        Require(room._keys.Length >= Math.Max(first, more), file, "_keys", "must show every key");
        Require(room._items.Length == chests, file, "_items", "must match the chests");
        // Openings count from one, so with 9 chests 1 to 9 pass and 0 fails.
        foreach (var opening in settings._bestPrizeWinIndices.Append(settings._firstIterationWinIndex))
            Require(opening >= 1 && opening <= chests, file, "_bestPrizeWinIndices", $"{opening} is never opened");

        // A change of state stops the room's routines, so those must be over by the time the keys can run out.
        var cooldown = settings.ClickCooldownTime;
        Require(room._bestPrizeHideDuration <= cooldown, file, "ClickCooldownTime", "cuts the best prize's fade short");
        // From the first click to the last of the first keys there are first - 1 cooldowns: 3 keys
        // at 0.5 s leave the tween 1 s.
        Require(room._showTween.GetDuration() <= cooldown * (first - 1), file, "_showTween", "outlasts the first keys");
    }

    [Fact]
    public void The_shop_has_an_item_for_every_hat_and_every_hat_its_hair()
    {
        var page = ShopSection.Popup().Require<SkinShopPopupView>().GetPage(SkinType.Hat);
        Require(page._items.Length == AllHats.Length, "ShopSection.cs", "_items", $"must be {AllHats.Length}");
        // Names are counted, so a hat repeated in another bundle adds nothing to the sixteen,
        // though it still needs a shop item above.
        Require(AllHats.DistinctBy(hat => hat.Prefab.Name).Count() == 16, "Hats.cs", "All", "must hold sixteen different hats");
        Require(Shop.HairStyles.Length == Enum.GetValues<SkinHairStyle>().Length, "HeroHair.cs", "Styles",
            "must hold every style");
        foreach (var hat in AllHats)
        {
            // Three indices make a triangle, so a mesh may have up to 15000 of them, and an empty
            // one fails.
            var triangles = hat.Prefab.Build().Mesh!.Data.Indices.Count / 3;
            Require(triangles is > 0 and <= 5000, "Hats.cs", hat.Prefab.Name, $"has {triangles} triangles");
        }
    }

    [Fact]
    public void Every_hats_price_is_positive_fits_its_tag_and_is_within_reach()
    {
        // A modest player: one power upgrade a level, and forty gems on every road.
        const int gemsALevel = 40, mostLevelsToSave = 25, longestPrice = 6;
        var (model, upgrades) = (new GameModel(), Settings<UpgradesSettings>());
        var economy = new SkinShopEconomyService(model, new UpgradesService(model, upgrades), Shop);
        foreach (var (index, hat) in AllHats.Index())
        {
            // Set before the price and the multiplier are asked for, as both services are built on
            // this model. With an interval of 5 the third hat is judged at power level 15.
            model.PowerLevel = (index + 1) * Settings<ChestRoomSettings>().LevelsInterval;
            var price = economy.GetSkinPrice(index);
            // A price of 3000 at a multiplier of 3 takes 3000 / (40 * 3) = 25 levels, which just
            // passes.
            var levels = price / (gemsALevel * new MultiplierService(model, upgrades).GetMaxTargetMultiplier());
            var text = Shop.PriceFormatter.Format(price);
            Require(price > 0 && text.Length <= longestPrice, "ShopSection.cs", hat.Prefab.Name, $"costs {text}");
            Require(levels <= mostLevelsToSave, "FinaleSection.cs", "PriceIncrementRange",
                $"{hat.Prefab.Name} takes {levels:0} levels");
        }
    }

    [Fact]
    public void The_limited_offer_shows_all_it_gives_and_gives_what_a_new_player_lacks()
    {
        const string file = "LimitedOfferSection.cs";
        var (offer, roster) = (Settings<LimitedOfferSettings>(), Settings<MonstersServiceSettings>());
        var pictures = LimitedOfferSection.Popup().Require<LimitedOfferPopupView>()._hatsImages.Length;
        Require(pictures == offer.HatsAmount, file, "_hatsImages", $"must be {offer.HatsAmount}");
        // The queue's first FreeAmount species are owned from the start: with 3 free of 10,
        // indices 3 to 9 pass.
        Require(offer.MonsterIndex >= roster.FreeAmount && offer.MonsterIndex < roster.UnlockQueue.Length, file, "MonsterIndex",
            "must be a species that is still to be unlocked");
    }
}
