/*
 * Tests the chest room from the rule that opens it to the hat and gems it leaves behind. Some
 * tests raise events or ask the service directly, others enter the room and tap chests, and both
 * ways share one visit model, one set of hats and one settings object from the running game. A
 * visit runs through opening chests with keys, finding the best prize at a set opening, claiming
 * and leaving, which moves the visit count on. Prizes and the room's look must start afresh for
 * the next visit, so several tests play more than one in the same run.
 */
namespace Critterfold.Game.Tests;

public sealed class ChestRoomRulesTests : RunningGameTest
{
    private ChestRoomModel Visit => Context.GetInstance<ChestRoomModel>();

    private ChestRoomService Service => Context.GetInstance<ChestRoomService>();

    private ChestRoomPopupView Room => Context.GetInstance<ChestRoomPopupView>();

    private ChestRoomSettings Settings => Context.GetInstance<ChestRoomSettings>();

    /// <summary>
    /// Asked from the shop model on each use, so tests that change a hat's state and tests that
    /// check it look at the shop's own data.
    /// </summary>
    private SkinData[] Hats => Context.GetInstance<SkinShopModel>().GetSkinsData(SkinType.Hat);

    /// <summary>
    /// Levels count from zero here, so at an interval of 3 the room opens after levels 2 and 5, the
    /// third and sixth. Level 0 stays without it even at interval 1, where the count alone would
    /// allow it. An interval of -3 acts like 3, while 0 gives no room and must not end in a
    /// division by zero.
    /// </summary>
    [Theory]
    [InlineData(3, 0, false), InlineData(3, 1, false), InlineData(3, 2, true), InlineData(3, 3, false), InlineData(3, 5, true)]
    [InlineData(0, 5, false), InlineData(1, 0, false), InlineData(1, 1, true), InlineData(-3, 5, true)]
    public void The_room_follows_every_few_levels_but_never_the_first_and_never_at_an_interval_of_zero(
        int interval, int level, bool opens)
    {
        Boot(level);
        // The interval is set by reflection on the running game's own settings object, so it has
        // to come after Boot and before the level is completed.
        typeof(ChestRoomSettings).GetProperty(nameof(ChestRoomSettings.LevelsInterval))!.SetValue(Settings, interval);
        Raise(LevelEvents.Completed);
        Assert.Equal(opens, Context.GetInstance<ChestRoomPopupView>().IsActiveSelf());
    }

    [Theory]
    [InlineData(false, SkinState.Unlocked), InlineData(true, SkinState.Equipped)]
    internal void Leaving_puts_the_visits_hat_on_sale_and_on_the_hero_only_if_it_was_found_and_saves_it(
        bool found, SkinState state)
    {
        Boot();
        // The hat is noted before leaving, because leaving takes it out of the locked ones and the
        // service may then name another.
        var index = Service.GetSkinIndex();
        Visit.IsBestPrizeClaimed = found;
        Raise(ChestRoomEvents.Exit);

        Assert.Equal(state, Hats[index].State);
        Assert.Equal(found, Context.GetInstance<SkinShopModel>().HasActiveSkin(SkinType.Hat));
        // The state is compared as saved text, which pins the field names and the numbers of the
        // enum that existing saves depend on.
        Assert.Contains(
            $$"""{"_index":{{index}},"_type":0,"_rarity":0,"State":{{(int)state}}}""",
            Prefs.GetString(SkinShopStateController.ShopStateKey));
    }

    [Fact]
    public void The_last_hat_is_handed_over_worn_and_after_it_the_best_prize_is_gems()
    {
        Boot();
        // Every hat but the last is put on sale, which leaves one that a visit can still give.
        foreach (var hat in Hats[..^1])
            hat.State = SkinState.Unlocked;
        var prize = Service.GetBestPrize();
        // A skin prize carries no gems, hence the value 0.
        Assert.Equal((RewardType.Skin, 0), (prize.Type, prize.Value));

        Visit.IsBestPrizeClaimed = true;
        Raise(ChestRoomEvents.Exit);
        // The second exit finds no locked hat left. It must neither fail nor take the hat from the
        // hero.
        Raise(ChestRoomEvents.Exit);
        // The hats put on sale above are not owned, so the one handed over is the single owned
        // hat.
        Assert.Same(Hats[^1], Assert.Single(Hats, hat => hat.IsOwned));
        Assert.Equal(SkinState.Equipped, Hats[^1].State);

        prize = Service.GetBestPrize();
        Assert.Equal(RewardType.Gems, prize.Type);
        Assert.True(prize.Value > Service.GetRegularPrize().Value);
    }

    [Fact]
    public void Every_visit_finds_the_best_prize_once_at_the_opening_its_number_sets_also_twice_in_one_run()
    {
        Boot();
        // Each entry in found is the number of chests opened when the best prize came up.
        // ChestOpened has to be raised before BestPrizeCollected for the winning chest to be
        // counted.
        var (opened, found) = (0, new List<int>());
        On(ChestRoomEvents.ChestOpened, () => opened++);
        On(ChestRoomEvents.BestPrizeCollected, () => found.Add(opened));

        for (var visit = 0; visit < 2; visit++)
        {
            opened = 0;
            OpenEveryChestAndClaim();
        }

        // The first visit has a win opening of its own; later ones take theirs from the list by
        // visit number, here entry 1 for the second visit. Both count openings from one, so a 3
        // means the third chest.
        Assert.Equal([Settings._firstIterationWinIndex, Settings._bestPrizeWinIndices[1]], found);
        Assert.Equal(2, Visit.Iteration);
        Assert.Contains("\"Iteration\":2,", Prefs.GetString(ChestRoomModel.ChestRoomKey));
    }

    [Fact]
    public void A_later_visit_in_one_run_pays_what_the_same_visit_pays_in_a_new_run()
    {
        Boot();
        var claimed = new List<long>();
        On(RewardsEvents.Claim, claim => claimed.Add(claim.Amount));
        var expected = new List<long>();

        for (var visit = 0; visit < 3; visit++)
        {
            // The service a new run would build for this visit.
            var fresh = new ChestRoomService(
                new ChestRoomModel { Iteration = visit },
                Settings,
                Context.GetInstance<IChestRoomSkinProvider>(),
                Context.GetInstance<IChestRoomMultiplierProvider>());
            // One chest holds the best prize and the rest regular ones, so with nine chests this
            // adds up eight. The sum is worked out before the visit is played, since leaving
            // changes which hats are still to be won and so what the best prize is.
            var regular = Enumerable.Range(1, Room.ItemsCount - 1).Sum(_ => fresh.GetRegularPrize().Value);
            expected.Add(fresh.GetBestPrize().Value + regular);
            OpenEveryChestAndClaim();
        }

        Assert.Equal(expected, claimed);
    }

    [Fact]
    public void Only_the_number_of_visits_is_read_back_from_the_saved_form()
    {
        // The text carries an opened count and a claimed flag that differ from a new visit's, so
        // the assertion after Boot can tell whether they were read back.
        const string saved = """{"Iteration":4,"ChestsOpened":3,"KeysBalance":0,"IsBestPrizeClaimed":true}""";
        new ChestRoomModel { Iteration = 4, ChestsOpened = 3, IsBestPrizeClaimed = true }.SavePlayerState();
        Assert.Equal(saved, Prefs.GetString("ChestRoomModel"));

        Boot();
        Assert.Equal((4, 0, false), (Visit.Iteration, Visit.ChestsOpened, Visit.IsBestPrizeClaimed));
    }

    [Fact]
    public void A_claim_tapped_twice_pays_once_and_the_next_visit_starts_with_full_keys_and_every_chest_shut()
    {
        Boot();
        var claimed = new List<long>();
        On(RewardsEvents.Claim, claim => claimed.Add(claim.Amount));
        // The locked hats are counted before entering, because the visit is expected to take
        // exactly one of them.
        var (locked, balance) = (Hats.Count(hat => hat.State == SkinState.Locked), Context.GetInstance<GemsBalanceView>());
        Enter();
        Assert.False(balance.IsActiveSelf());
        TapChests(0, 1, 2);
        StepSeconds(1);
        // With the keys spent, this button turns down what is offered next and brings the room to
        // its claim buttons.
        Tap(Room._cancelButton);
        StepSeconds(1);
        Tap(Room.ClaimButton);
        // The second tap arrives while the room is still closing, when a careless handler would
        // pay again.
        Tap(Room.ClaimButton);
        StepUntil(() => !Room.IsActiveSelf());
        Assert.Single(claimed);
        Assert.Equal(locked - 1, Hats.Count(hat => hat.State == SkinState.Locked));
        Assert.True(balance.IsActiveSelf());

        Enter();
        Assert.Equal(Settings.KeysForOpenRoom, Visit.KeysBalance);
        Assert.All(Room._keys, key => Assert.Equal(0, key._image.Material.GetFloat(ShaderProperty.Grayscale)));
        // The last chest was not opened in the first visit, so its rotation serves as the shut
        // position for the others. A chest still turned from the earlier opening would differ.
        var shut = Room._chests[^1]._openTween.Transform.LocalRotation;
        Assert.All(Room._chests, chest => Assert.False(chest.IsOpened || chest._gems.ActiveSelf));
        Assert.All(Room._chests, chest => Assert.Equal(shut, chest._openTween.Transform.LocalRotation));
        Assert.All(Room._items, item => Assert.False(item._regularPrize.IsActiveSelf() || item._skinPrize.IsActiveSelf()));
        Assert.All(Room._buttons, button => Assert.False(button.IsActiveSelf()));
        Assert.Equal(0, Room._bestPrizeImage.Material.GetFloat(ShaderProperty.Grayscale));

        TapChests(4);
        Assert.True(Room._chests[4].IsOpened);
        Assert.Equal(Settings.KeysForOpenRoom - 1, Visit.KeysBalance);
        // Spent keys grey from the end of the row, so one used key out of three gives 0, 0, 1.
        Assert.Equal([0, 0, 1], Room._keys.Select(key => key._image.Material.GetFloat(ShaderProperty.Grayscale)));
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    internal void The_third_opening_finds_the_best_prize_announced_only_when_it_is_a_hat_and_shoots_fireworks(bool hatsLeft)
    {
        Boot();
        if (!hatsLeft)
        {
            // With no locked hat left, the best prize becomes gems, and the same opening must then
            // look like a regular prize with fireworks.
            foreach (var hat in Hats.Where(hat => hat.State == SkinState.Locked))
                hat.State = SkinState.Unlocked;
        }

        // The first visit's best prize lies in its third opening, with the last of its free keys.
        Assert.Equal((3, 3), (Settings._firstIterationWinIndex, Settings.KeysForOpenRoom));
        // Read before entering, since by the end the hat is equipped and the service would no
        // longer name it.
        var index = Service.GetSkinIndex();
        var (claimed, shots, explosions) = (new List<long>(), 0, 0);
        On(RewardsEvents.Claim, claim => claimed.Add(claim.Amount));
        On(GameEvents.FireworksShot, () => shots++);
        On(GameEvents.FireworksExplosion, () => explosions++);
        Enter();
        Assert.Equal(hatsLeft, Room._bestPrize.ActiveSelf);
        if (hatsLeft)
            Assert.Same(Context.GetInstance<SkinShopSettings>().GetSkinSprite(Hats[index]), Room._bestPrizeImage.Sprite);

        // The announcement greys once its prize is found.
        var greys = new List<float>();
        foreach (var chest in (int[])[6, 7, 8])
        {
            TapChests(chest);
            greys.Add(Room._bestPrizeImage.Material.GetFloat(ShaderProperty.Grayscale));
        }

        // The shot belongs to the opening itself, while the explosion follows once the fireworks'
        // lifetime has passed.
        Assert.Equal(1, shots);
        StepSeconds(Settings.FireworksLifetime);
        Assert.Equal(1, explosions);
        if (hatsLeft)
            Assert.Equal([0, 0, 1], greys);

        // Chests 6 and 7 hold gems in both cases. Chest 8 shows them only when no hat was left,
        // because otherwise the hat takes their place.
        Assert.Equal([true, true, !hatsLeft], Room._chests[6..].Select(chest => chest._gems.ActiveSelf));
        var shown = Room._items[6..].Select(item => item._regularPrize).Where(prize => prize.IsActiveSelf()).ToList();
        Assert.Equal(hatsLeft, Room._items[8]._skinPrize.IsActiveSelf());
        Assert.Equal(hatsLeft ? 2 : 3, shown.Count);
        Assert.All(shown, prize => Assert.True(prize._amountText.IsActiveSelf() && prize._image.Sprite != null));
        // The total is read from the amounts on screen, so the buttons' texts and the payment
        // below are held to what the player was shown.
        var gems = shown.Sum(prize => long.Parse(prize._amountText.Text));

        StepSeconds(1);
        Tap(Room._cancelButton);
        StepSeconds(1);
        Assert.Contains(Settings.GemsFormatter.Format(gems), Texts(Room.ClaimButton));
        Assert.Contains(Settings.GemsFormatter.Format((long)(gems * Settings.ClaimMultiplier)), Texts(Room.ClaimXButton));
        Tap(Room.ClaimButton);
        StepUntil(() => !Room.IsActiveSelf());
        Assert.Equal([gems], claimed);
        // With no hat to win, SingleOrDefault gives null, so the same line also proves that
        // nothing was put on the hero.
        Assert.Same(hatsLeft ? Hats[index] : null, Hats.SingleOrDefault(hat => hat.State == SkinState.Equipped));
    }

    [Fact]
    public void Leaving_without_a_video_asks_for_two_interstitials_at_the_level_as_the_player_counts_it()
    {
        Boot(savedLevel: 5);
        Enter();
        TapChests(0, 1, 2);
        StepSeconds(1);
        // Clears what booting and the openings logged, so that the interstitials counted belong to
        // leaving. Level 5 counts from zero, and the ads therefore name level 6.
        Logged.Clear();
        Tap(Room._cancelButton);
        StepSeconds(1);
        Tap(Room.ClaimButton);

        Assert.Equal(["activity_fail 6", "extra_win 6"], Interstitials());
    }

    private void Enter()
    {
        World.Run(() => Popups.ShowPopup(PopupType.ChestRoom));
        StepSeconds(1);
    }

    /// <summary>
    /// Goes through real taps, so each chest costs a key and the caller must not ask for more than
    /// the visit has. The wait outlasts the click cooldown, within which a further tap could be
    /// lost.
    /// </summary>
    private void TapChests(params int[] chests)
    {
        foreach (var chest in chests)
        {
            Tap(Room._items[chest]._button);
            StepSeconds(Settings.ClickCooldownTime + 0.1f);
        }
    }

    /// <summary>
    /// Plays a full visit through the view's own events instead of taps. The keys are refilled
    /// before each chest, because a visit's free keys would not reach for the whole room.
    /// </summary>
    private void OpenEveryChestAndClaim()
    {
        World.Run(() => Popups.ShowPopup(PopupType.ChestRoom));
        Step();
        for (var chest = 0; chest < Room.ItemsCount; chest++)
        {
            Visit.KeysBalance = Room.ItemsCount;
            World.Run(() => Room.ItemClicked.Invoke(chest));
            StepSeconds(Settings.ClickCooldownTime + 0.1f);
        }

        World.Run(Room.ClaimClicked.Invoke);
        StepUntil(() => !Room.IsActiveSelf());
    }
}
