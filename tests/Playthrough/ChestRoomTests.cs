/*
 * Plays the chest room that follows a won level: opening chests with keys, getting more keys by
 * video, and claiming the gems plainly or multiplied. Enter launches the level, lets the bot win
 * through to the room and records the gem balance; Open spends keys and sums the gems shown; Leave
 * waits for the next level. Other tests close the game at awkward moments and check after a
 * relaunch that gems, hats, level and visit count agree. Expected balances rest on _gemsBefore, so
 * Enter or PlayToTheRoom has to run before it is used.
 */
using System.Text.RegularExpressions;
using Critterfold.Device;
using Critterfold.Playtest;

namespace Critterfold.Playthrough;

public sealed class ChestRoomTests : HatTest
{
    /// <summary>
    /// The level whose win leads to the room. Once it has been passed, LevelNumber is one higher,
    /// which is what Leave waits for.
    /// </summary>
    private const int ThirdLevel = 2;

    /// <summary>
    /// The balance on entering the room, with the win's own reward already in it, so that a
    /// difference comes from the chests alone.
    /// </summary>
    private long _gemsBefore;

    private ChestRoomPopupView Room => Game.Get<ChestRoomPopupView>();

    [Fact]
    public void Two_videos_open_all_nine_chests_and_a_third_multiplies_their_gems()
    {
        Enter();
        // A visit starts with three keys and each video brings three more, so three rounds of
        // three open all nine chests.
        var gems = Open(4, 0, 8);
        WatchVideo(Room.MoreKeysButton);
        gems += Open(1, 2, 3);
        WatchVideo(Room.MoreKeysButton);
        gems += Open(5, 6, 7);

        Assert.All(Room._chests, chest => Assert.True(chest.IsOpened));
        Assert.False(Room.MoreKeysButton.IsActiveInHierarchy());
        WatchVideo(Room.ClaimXButton);
        Leave();

        Assert.True(gems > 0);
        // The cast drops any fraction of the multiplied gems, as the payout must too.
        AssertKeptOverRestart(_gemsBefore + (long)(gems * Game.Get<ChestRoomSettings>().ClaimMultiplier), "3", "Knitted cap");
        Assert.Equal(1, Game.Get<ChestRoomModel>().Iteration);
    }

    [Theory]
    [InlineData(VideoSupply.Ready), InlineData(VideoSupply.Missing)]
    public void Stopping_short_of_the_best_prize_pays_the_gems_and_puts_the_hat_on_sale(VideoSupply videos)
    {
        // The banner is up, because it lies just under the button that leaves the room.
        (Device.Videos, Device.Banner) = (videos, true);
        SaveHats("3");
        // The save starts with one visit behind it, so this run checks a later visit rather than
        // the first.
        Save(ChestRoomModel.ChestRoomKey, """{"Iteration":1}""");
        Enter();
        var gems = Open(0, 1, 2);
        Game.Press(Room._cancelButton);
        Game.Press(Room.ClaimButton);
        Leave();

        AssertKeptOverRestart(_gemsBefore + gems, "31", "Knitted cap");
    }

    [Theory]
    [InlineData(VideoSupply.Ready), InlineData(VideoSupply.Missing)]
    public void Without_a_video_the_way_on_is_the_big_button_under_its_remark_in_the_videos_place(VideoSupply videos)
    {
        Device.Videos = videos;
        Enter();
        Open(0, 1, 2);
        // Gives the buttons and the remark time to settle before they are measured.
        Game.Wait(1);
        AssertFoot(Room.MoreKeysButton, Room._cancelButton, "Out of keys!", videos == VideoSupply.Missing);

        Game.Press(Room._cancelButton);
        Game.Wait(1);
        AssertFoot(Room.ClaimXButton, Room.ClaimButton, "What a haul!", videos == VideoSupply.Missing);
    }

    [Fact]
    public void A_key_is_spent_only_on_a_closed_chest_and_not_in_a_hurry()
    {
        Enter();
        Game.Press(Room._items[0]._button);
        // This tap follows the first press at once and must be ignored. After the wait, the tap on
        // the opened chest must not cost a key either, so two of the three keys remain.
        TapOn(Room._items[1]._button);
        Game.Wait(1);
        TapOn(Room._items[0]._button);
        Assert.Equal(2, Game.Get<ChestRoomModel>().KeysBalance);

        Open(1, 2);
        // The keys are used up by now, so a tap on a fourth chest must leave three open.
        TapOn(Room._items[3]._button);
        Assert.Equal(3, Room._chests.Count(chest => chest.IsOpened));
    }

    [Fact]
    public void Quitting_in_the_room_neither_pays_nor_rerolls()
    {
        Enter();
        var gems = Open(0, 1, 2);
        AssertKeptOverRestart(_gemsBefore, "", null);

        PlayToTheRoom();
        // Other chests are opened this time, yet the sum is the same: the prizes go with the order
        // of opening and not with the chest, so quitting cannot be used to look for better ones.
        Assert.Equal(gems, Open(8, 7, 6));
    }

    [Fact]
    public void A_tap_on_the_plain_claim_as_the_video_answers_pays_only_the_videos_claim()
    {
        Enter();
        var gems = Open(0, 1, 2);
        Game.Press(Room._cancelButton);
        Game.Press(Room.ClaimXButton);
        // The phone has a page while the video is showing. The first wait sees it begin, and the
        // second ends when it closes.
        Game.WaitUntil(() => Game.Phone.Page != null, withinSeconds: 1);
        Game.WaitUntil(() => Game.Phone.Page == null);

        // The answer comes at the end of the first frame after the video, whose touches have been taken by then.
        TapOn(Room.ClaimButton);
        Leave();

        // Had the tap also been paid, the plain gems would come on top of the multiplied ones.
        Assert.Equal(_gemsBefore + (long)(gems * Game.Get<ChestRoomSettings>().ClaimMultiplier), Model.GemsBalance);
        Assert.Equal(1, Game.Get<ChestRoomModel>().Iteration);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_game_closed_as_the_rooms_gems_fly_goes_on_at_the_next_level_and_visit(bool isKilled)
    {
        Enter();
        var gems = Open(0, 1, 2);
        Game.Press(Room._cancelButton);
        Game.Press(Room.ClaimButton);
        var hats = HatStates;
        // The room is still up, which proves that the game is closed before the claim has finished
        // its flight.
        Assert.True(Room.IsActiveInHierarchy());
        Relaunch(isKilled);

        Assert.Equal(
            (ThirdLevel + 1, _gemsBefore + gems, 1, hats),
            (Model.LevelNumber, Model.GemsBalance, Game.Get<ChestRoomModel>().Iteration, HatStates));
    }

    /// <summary>The win's claim is kept and passes the level, so the room it was owed opens at the next start.</summary>
    [Theory]
    [InlineData(0.5f, true), InlineData(3, false), InlineData(3, true)]
    public void A_game_closed_between_the_win_and_the_room_pays_the_win_once_and_opens_the_room_at_the_next_start(
        float seconds, bool isKilled)
    {
        LaunchAt(ThirdLevel);
        var win = Game.Get<WinPopupView>();
        Bot.PlayUntil(() => win.SceneObject.ActiveSelf);
        Game.Wait(1);
        // Worked out before the claim is pressed, as the balance changes afterwards. If the
        // relaunch paid the win again, the balance would exceed this.
        var paid = Model.GemsBalance + Game.Get<IRewardsService>().GetWinPopupData().Rewards;
        Game.Press(win._buttonClaim);
        Game.Wait(seconds);
        Relaunch(isKilled);

        Assert.Equal((ThirdLevel + 1, paid), (Model.LevelNumber, Model.GemsBalance));
        Game.WaitUntil(Room.IsActiveInHierarchy, withinSeconds: 3);
        var gems = Open(0, 1, 2);
        Game.Press(Room._cancelButton);
        Game.Press(Room.ClaimButton);
        Game.WaitUntil(() => !Game.HasPopup, withinSeconds: 5);
        // The level number has not risen again: the win already passed the level, and the late
        // visit adds its gems and one iteration.
        Assert.Equal(
            (ThirdLevel + 1, paid + gems, 1), (Model.LevelNumber, Model.GemsBalance, Game.Get<ChestRoomModel>().Iteration));

        // The visit found the first hat, which the shop now has to show.
        Assert.True(Game.Get<SkinShopButtonView>().SceneObject.ActiveSelf);
        Bot.PlayUntil(() => Model.HeroState == HeroState.Running, withinSeconds: 5);

        // A second launch shows that the owed visit was settled and does not open again.
        LaunchAfterKill();
        Game.Wait(2);
        Assert.False(Game.HasPopup);
    }

    /// <summary>
    /// An owed room closes over the home screen, whose power button lies under the claim: a second tap on the claim, as the
    /// gems fly, must not buy an upgrade the player cannot see.
    /// </summary>
    [Fact]
    public void A_tap_on_an_owed_room_after_its_claim_reaches_nothing_on_the_home_screen_under_it()
    {
        // More than enough for an upgrade, so an unchanged power level means that the tap did not
        // get through, and not that money was short.
        const long Savings = 1_000_000;
        // Writes the debt straight into the save, as if the game had been closed between the win
        // and the room.
        Save(store => store.SetInt(ChestRoomController.DueVisitKey, ThirdLevel));
        LaunchAt(ThirdLevel + 1, Savings);
        Game.WaitUntil(Room.IsActiveInHierarchy, withinSeconds: 3);
        var gems = Open(0, 1, 2);
        Game.Press(Room._cancelButton);
        Game.Press(Room.ClaimButton);
        TapOn(Room.ClaimButton);
        Game.WaitUntil(() => !Game.HasPopup, withinSeconds: 5);

        Assert.Equal((PlayerStateData.MinPowerLevel, Savings + gems), (Model.PowerLevel, Model.GemsBalance));
    }

    [Fact]
    public void A_game_closed_before_the_wins_claim_plays_the_level_again_with_no_room_ahead_of_it()
    {
        LaunchAt(ThirdLevel);
        Bot.PlayUntil(() => Game.Get<WinPopupView>().SceneObject.ActiveSelf);
        LaunchAfterKill();
        Game.Wait(2);

        // Without a claim the level is not passed, so no visit is owed, and the room comes after
        // the level has been won again.
        Assert.Equal((ThirdLevel, false), (Model.LevelNumber, Game.HasPopup));
        PlayToTheRoom();
    }

    [Fact]
    public void A_chest_caught_opening_by_the_exit_popup_is_open_afterwards()
    {
        Enter();
        Game.Press(Room._items[0]._button);
        // The event is sent directly, right after the press, so that the popup catches the lid
        // while it is still moving.
        Scenes.Find<GameContext>()!.DispatchEvent(TouchEvents.ExitPressed);
        Assert.False(Room._chests[0].IsActiveInHierarchy());
        Scenes.Find<GameContext>()!.DispatchEvent(TouchEvents.ExitClose);

        Assert.True(Room._chests[0].IsActiveInHierarchy());
        AssertLidLiesBack(Room._chests[0]);
    }

    [Fact]
    public void A_chest_tapped_before_the_chests_come_back_from_the_exit_popup_is_open_when_they_do()
    {
        Enter();
        Game.Press(Key.Escape);
        Game.Press(Game.Get<ExitPopupView>()._cancleButton);
        var item = Room._items[0]._button;
        // After the exit popup closes there is a moment when the button can be pressed though the
        // chest is still hidden. The check below makes sure the tap falls within it.
        Game.WaitUntil(() => Pressable.CanPress(item.SceneObject));
        Assert.False(Room._chests[0].IsActiveInHierarchy());

        TapOn(item);
        Game.WaitUntil(() => Room._chests[0].IsActiveInHierarchy(), withinSeconds: 1);

        Assert.True(Room._chests[0].IsOpened);
        AssertLidLiesBack(Room._chests[0]);
    }

    [Theory]
    [InlineData("desktop", "activity_fail extra_win"), InlineData("oppo", "extra_win")]
    public void One_channel_family_has_its_interstitial_on_entering_and_the_others_on_leaving(string channel, string expected)
    {
        var opened = new List<string>();
        (Device.Channel, Device.Interstitials) = (channel, true);
        LaunchAt(ThirdLevel);
        // Subscribed after the launch, so that calls made while starting do not count. Log.Written
        // is static, so the handler is removed in the finally block, or it would go on recording
        // in later tests.
        Log.Written += Record;
        try
        {
            Bot.WinLevel();
        }
        finally
        {
            Log.Written -= Record;
        }

        Assert.Equal(expected, string.Join(' ', opened));

        void Record(LogEntry entry)
        {
            // Counts a call just while the room is on screen. A message ending in "open extra_win"
            // adds "extra_win".
            if (Room.IsActiveInHierarchy() && Regex.Match(entry.Message, @"open (\w+)$") is { Success: true } call)
                opened.Add(call.Groups[1].Value);
        }
    }

    private void Enter()
    {
        LaunchAt(ThirdLevel);
        PlayToTheRoom();
    }

    private void PlayToTheRoom()
    {
        Bot.PlayUntil(Room.IsActiveInHierarchy);
        // Lets the room finish appearing before the balance is read and chests are pressed.
        Game.Wait(1);
        _gemsBefore = Model.GemsBalance;
    }

    /// <summary>
    /// The quiet button grows and wears a glossy skin only when the video is no choice, and the remark, full size, stands
    /// where the video button does, clear of the button.
    /// </summary>
    private void AssertFoot(CtaButton video, SimpleButton quiet, string remark, bool isWithoutVideo)
    {
        var words = Room.SceneObject.FindAll<Label>().Single(label => label.Text == remark && label.IsActiveInHierarchy());
        var (button, place, said) = (Bounds(quiet), Bounds(video), Bounds(words));
        // A skin may be faded out and still be present, so its alpha has to be nearly full to
        // count.
        var isGlossy = quiet.SceneObject.FindAll<Image>()
            .Any(image => image.Sprite?.Name == "Button" && image.Alpha > 0.99f && image.IsActiveInHierarchy());

        Assert.True(Pressable.CanPress(quiet.SceneObject));
        Assert.Equal(isWithoutVideo, isGlossy);
        // The height in the room's space over the button's own height gives its scale: 125 over
        // 100 is 1.25.
        Assert.Equal(isWithoutVideo ? 1.25f : 1, button.Height / Size(quiet).Y, 0.01f);
        Assert.Equal(1, said.Height / Size(words).Y, 0.01f);
        Assert.InRange(said.Center.Y, place.Center.Y - 20, place.Center.Y + 20);
        // Clear means wholly above or wholly below the button; a shared height is not enough even
        // if they are apart sideways.
        Assert.True(said.Min.Y > button.Max.Y || said.Max.Y < button.Min.Y, $"{remark} should stand clear of the button.");

        Rect Bounds(Component part) => ((RectTransform)part.Transform).BoundsIn(Room.Transform);
        static Vector2 Size(Component part) => ((RectTransform)part.Transform).SizeDelta;
    }

    /// <summary>The gems that the chests show.</summary>
    private long Open(params int[] chests) => chests.Sum(index =>
    {
        var item = Room._items[index];
        Game.Press(item._button);
        // Lets the lid open and the prize show, and keeps the next press from coming too soon to
        // be accepted.
        Game.Wait(0.8f);
        // Exactly one of the two prizes must be showing, gems or a hat. A hat adds 0 to the sum.
        Assert.NotEqual(item._regularPrize.IsActiveSelf(), item._skinPrize.IsActiveSelf());
        return item._regularPrize.IsActiveSelf() ? long.Parse(item._regularPrize._amountText.Text) : 0;
    });

    private void Leave() => Game.WaitUntil(() => Model.LevelNumber == ThirdLevel + 1);

    private static void AssertLidLiesBack(ChestRoomChestView chest) =>
        Assert.True((chest._openTween.Transform.LocalRotation * Vector3.UnitZ).Z < -0.5f, "The lid should lie back.");
}
