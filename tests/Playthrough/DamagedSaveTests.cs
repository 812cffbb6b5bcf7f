/*
 * Starts the game on saves that are broken in one key or in many, and checks that the rest of the
 * progress survives and a level can still be won. The first test writes four good saves, spoils
 * one key and looks for the good values of the others. The second keeps the player's save good and
 * fills the other keys with extreme numbers or cut text. Saves must be written before Launch,
 * which reads them.
 */
namespace Critterfold.Playthrough;

public sealed class DamagedSaveTests : PlaythroughTest
{
    private const string Player = "PlayerState";
    private const string Monsters = "MonstersState";
    private const string Shop = "SkinShopModel";
    private const string Chests = "ChestRoomModel";

    /// <summary>
    /// The player's key is left out because its level and gems are what the second test expects to
    /// find unharmed.
    /// </summary>
    private static readonly string[] OtherKeys =
    [
        Monsters, Shop, Chests, "giftBuyTime", "LimitedOfferTimeStamp", "StartEvent", "CompleteEvent", "rewarded_videos_counter",
        "OneTimeOffer_iteration", "OneTimeOffer_cooldown", "IsGdprApproved", "isGdrpAnswered", "hasGdprConsent", "device_id",
        "remoteVariables", "dateFirstCo", "dateLastCo", "nbSession", "nbRV", "sessionLenght", "playtime",
    ];

    /// <summary>
    /// Eight keys times two texts give 16 rows, and the five written out below make 21. The first
    /// text breaks off inside a string, so it is no JSON at all; the second is valid JSON, but an
    /// array where an object belongs.
    /// </summary>
    public static TheoryData<string, string> Damage => new(
        from key in (string[])
            [Player, Monsters, Shop, Chests, "giftBuyTime", "LimitedOfferTimeStamp", "StartEvent", "CompleteEvent"]
        from text in (string[])["{\"cut", "[null]"]
        select (key, text))
    {
        { Player, """{"_levelNumber":"eight","GemsBalance":[],"PowerLevel":-4,"BallLevel":1e99}""" },
        { Player, """{"_levelNumber":2147483647,"GemsBalance":9223372036854775807,"PowerLevel":2000000000,"BallLevel":2000000000}""" },
        { Monsters, """{"_progressData":[null,{"_type":999,"State":77},{"_type":1,"State":-1,"UnlockProgress":-5}]}""" },
        { Shop, """{"_bundles":[null,{"_type":4,"_skins":null},{"_skins":[null,{"_index":-1,"State":3},{"_index":2,"State":9}]}]}""" },
        { Chests, """{"Iteration":-2147483648}""" },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void One_damaged_key_spares_the_others_and_the_game_plays_on(string key, string damaged)
    {
        Save(Player, """{"_levelNumber":2,"GemsBalance":70,"PowerLevel":3}""");
        Save(Monsters,
            $$"""{"_progressData":[{"_type":{{(int)MonsterType.Wind}},"State":{{(int)MonsterProgressState.Owned}}}]}""");
        Save(Shop, """{"_bundles":[{"_skins":[{"_index":1,"State":3}]}]}""");
        Save(Chests, """{"Iteration":5}""");
        // Must come after the good saves, since for the first four keys it replaces one of them.
        // With other keys the four stay whole and are checked in full.
        Save(key, damaged);

        Launch();

        // A check passes at once when its own key is the damaged one. With the shop damaged, for
        // example, player, monsters and chests are compared and the hat is not.
        Assert.True(key == Player || (Model.LevelNumber, Model.GemsBalance, Model.PowerLevel) == (2, 70, 3));
        Assert.True(key == Monsters || Game.Get<MonstersService>().IsMonsterOwned(MonsterType.Wind));
        Assert.True(key == Shop || Game.Get<SkinShopModel>().GetActiveSkinIndex(SkinType.Hat) == 1);
        Assert.True(key == Chests || Game.Get<ChestRoomModel>().Iteration == 5);
        Bot.WinLevel();
        // Also fails if a balance near the top of the long range wraps below zero when the reward
        // is added.
        Assert.True(Model.GemsBalance > 0);
    }

    [Theory]
    [InlineData(int.MinValue), InlineData(int.MaxValue), InlineData(-3e38f), InlineData(3e38f), InlineData("{\"cut")]
    public void Nonsense_in_every_other_key_leaves_the_players_progress_alone(object nonsense)
    {
        Save(Player, """{"_levelNumber":7,"GemsBalance":70}""");
        Save(store =>
        {
            foreach (var key in OtherKeys)
            {
                // The type of the boxed value picks the setter, so a key that normally holds text
                // may receive a number, and the reverse.
                switch (nonsense)
                {
                    case int number: store.SetInt(key, number); break;
                    case float number: store.SetFloat(key, number); break;
                    case string text: store.SetString(key, text); break;
                }
            }
        });

        Launch();

        Assert.Equal((7, 70), (Model.LevelNumber, Model.GemsBalance));
        // One or two digits may stand before the slash: "7/10" passes, while "-3/10" or a count of
        // ten digits does not.
        Assert.Matches(@"^\d\d?/10$", Game.Get<LimitedOfferPopupView>()._buyTimes.Text);
        Bot.WinLevel();
    }
}
