/*
 * Covers the way a species goes from locked through on offer to owned: the bar filled by won
 * levels, the offer popup, the collection with its videos, and the button with its badge. The
 * running game's roster is changed directly or through a save written before Boot, and popups are
 * then driven by taps. Several tests write the outcome into one string and compare it with the
 * row's text. Saved reads the roster back from Prefs, so a change that stayed in memory would be
 * noticed, and BoxCalls takes the order of the channel's boxes from the log.
 */
using System.Text.RegularExpressions;
using Critterfold.Content;
using Zk;

namespace Critterfold.Game.Tests;

public sealed class CollectionTests : RunningGameTest
{
    private MonstersService Roster => Context.GetInstance<MonstersService>();

    private MonsterUnlockPopupView Offer => Context.GetInstance<MonsterUnlockPopupView>();

    // The first species past a new player's is the free one; the one after it costs a video.
    private MonsterType Free => Context.GetInstance<MonsterUnlockPopupSettings>().FreeMonsterType;

    /// <summary>
    /// Relies on the free species not being the last in the queue, where the next index would run
    /// past its end.
    /// </summary>
    private MonsterType AfterFree => Roster.GetUnlockQueue()[Roster.GetUnlockIndex(Free) + 1];

    // A fresh player's next species earns half its bar with every won level.
    [Theory]
    [InlineData(false, 0, "0% 50%", false), InlineData(false, 0.5f, "50% 100%", true)]
    [InlineData(false, 0.8f, "80% 100%", true), InlineData(true, 0.8f, "80% 100%", true)]
    public void A_won_level_fills_the_next_species_a_step_and_offers_it_once_the_bar_is_full(
        bool isPaid, float before, string shown, bool isOffered)
    {
        Boot(savedLevel: 1);
        var (preview, settings) = (Context.GetInstance<MonsterPreviewView>(), Context.GetInstance<MonsterPreviewSettings>());
        var next = isPaid ? AfterFree : Free;
        // Buying the free species makes the one behind it the next to earn, which is offered for a
        // video instead of for free.
        if (isPaid)
            Roster.PurchaseMonster(Free);
        Roster.SetMonsterUnlockProgress(next, before);

        Raise(LevelEvents.Completed);
        // Read straight after the event, before the bar moves, so it shows the progress from
        // before the win.
        var first = preview._percentText.Text;
        Assert.True(preview.SceneObject.ActiveSelf);
        Assert.Same(Resources.Load<Sprite>(settings.GetImagePath(next)), preview._image.Sprite);
        StepSeconds(settings.TweenDelay - 0.1f);
        // The bar rests for the delay, and the reading 0.1 seconds before its end must still be
        // the first one.
        Assert.Equal(first, preview._percentText.Text);
        StepSeconds(0.1f + settings.TweenDuration / 2);
        // Halfway through the tween half the step has been added, 25 points of 50. From 0.8 that
        // would be 105, so the text stops at 100. The tolerance of 2 allows for frames that do not
        // fall exactly on the middle.
        Assert.Equal(MathF.Min(before + 0.25f, 1) * 100, int.Parse(preview._percentText.Text.TrimEnd('%')), 2f);
        StepSeconds(settings.TweenDuration / 2 + 0.2f);

        Assert.Equal(shown, $"{first} {preview._percentText.Text}");
        // The picture's fill is not cut off at full: from 0.8 it reaches 1.3, while the text shows
        // 100% and the save below holds 1.
        Assert.Equal(before + 0.5f, preview._image.Material.GetFloat(ShaderProperty.Fill), 0.001f);
        Assert.Equal(MathF.Min(before + 0.5f, 1), Saved().GetMonsterUnlockProgress(next), 0.001f);
        Assert.Equal(isOffered, Offer.SceneObject.ActiveSelf);
        if (isOffered)
            Assert.Equal(isPaid, Offer.CtaButton.AdState != CtaButtonAdState.Disabled);
    }

    [Theory]
    [InlineData(5, false), InlineData(1, true)]
    public void The_bar_stays_away_on_a_bonus_level_and_once_every_species_is_reached(int level, bool isAllReached)
    {
        Boot(level);
        var preview = Context.GetInstance<MonsterPreviewView>();
        // Switched on by hand, so that its absence at the end is the work of the completed level
        // and not just the state it started in.
        World.Run(() => preview.SceneObject.SetActive(true));
        if (isAllReached)
        {
            foreach (var type in Roster.GetUnlockQueue())
                Roster.UnlockMonster(type);
        }
        var next = Roster.GetNextLockedMonster();

        Raise(LevelEvents.Completed);
        StepSeconds(2);

        Assert.False(preview.SceneObject.ActiveSelf);
        Assert.False(Offer.SceneObject.ActiveSelf);
        // On the bonus level a locked species remains, and its progress must not have moved. Once
        // all are reached there is none left to ask about.
        if (!isAllReached)
            Assert.Equal(0, Roster.GetMonsterUnlockProgress(next));
    }

    // The free species and a collection purchase need no video; the others do. A decline leaves the species on offer. The
    // interstitial comes with a decline, or on the oppo family as the offer opens.
    [Theory]
    [InlineData(false, false, true, false, "Owned  | video: False | plaques: ")]
    [InlineData(true, false, true, false, "Owned  | video: True | plaques: ")]
    [InlineData(true, true, true, false, "Owned  | video: False | plaques: ")]
    [InlineData(true, false, false, false, "Unlocked 1 | video: False | plaques: activity_win 4")]
    [InlineData(false, false, false, false, "Unlocked 1 | video: False | plaques: activity_win 4")]
    [InlineData(false, false, true, true, "Owned  | video: False | plaques: activity_win 4")]
    [InlineData(true, false, false, true, "Unlocked 1 | video: False | plaques: activity_win 4")]
    public void The_offer_is_claimed_or_declined_and_the_saved_roster_and_the_badge_follow(
        bool isPaid, bool isFree, bool isClaimed, bool isOppo, string expected)
    {
        Boot(savedLevel: 3);
        // Set after Boot and before the popup opens, since this flag decides whether the
        // interstitial comes with the opening or with a decline.
        World.Run(() => GameTest.isOppoChanel = isOppo);
        // Which species is offered and whether it is free are separate inputs. The row with both
        // true offers a species that would cost a video as a free one, as after a purchase in the
        // collection.
        var type = isPaid ? AfterFree : Free;
        var hud = Context.GetInstance<MonstersButtonView>();
        var closes = 0;
        On(MonsterEvents.UnlockClosed, () => closes++);
        // Clears the log of the start, so that the interstitials and box calls read below belong
        // to this one offer.
        Logged.Clear();
        World.Run(() => Popups.ShowPopup(PopupType.MonsterUnlock, new MonsterUnlockData(type, isFree)));
        StepSeconds(1);
        Assert.Equal(isPaid && !isFree, Offer.CtaButton.AdState != CtaButtonAdState.Disabled);

        Tap(isClaimed ? Offer.CtaButton : Offer._cancelButton);
        // Looked at right after the tap, because the video's page is gone again once the next line
        // has run.
        var isVideo = Phone.Page != null;
        StepUntil(() => Phone.Page == null);
        StepSeconds(1);

        var badge = hud._indicator.ActiveSelf ? hud._indicatorText.Text : "";
        // An empty badge leaves two spaces in the text, as in "Owned  |". Level 3 counts from
        // zero, so the interstitial names level 4.
        var shown = $"{Saved().GetMonsterState(type)} {badge} | video: {isVideo} | plaques: {string.Join(", ", Interstitials())}";
        Assert.Equal(expected, shown);
        // A claimed species counts as last on the team at the current level, 3; a declined one
        // keeps 0.
        Assert.Equal(isClaimed ? 3 : 0, Roster.GetLastTeamLevel(type));
        Assert.Equal((1, false), (closes, Offer.SceneObject.ActiveSelf));
        // The preview models must be removed on closing, or the next offer would stand among the
        // old ones.
        Assert.Empty(Offer.PreviewContainer.SceneObject.FindAll<MonsterEvolutionView>());
        // Opening shows the native box and hides the cross-promotion box, and closing undoes both
        // in that order. A box left open or asked for twice would change this text.
        Assert.Equal("ShowLoadMsgWin CloseHutui CloseLoadMsg ShowHutui", BoxCalls());
    }

    [Fact]
    public void The_offer_stands_the_species_three_sizes_on_its_stage_facing_the_player()
    {
        Boot(savedLevel: 3);
        var stage = Context.GetInstance<MonstersSettings>().GetMonsterData(AfterFree).PreviewData3D;
        World.Run(() => Popups.ShowPopup(PopupType.MonsterUnlock, new MonsterUnlockData(AfterFree, IsFree: false)));
        StepSeconds(1);

        var models = Offer.PreviewContainer.SceneObject.FindAll<MonsterEvolutionView>();
        MonsterPreviewTransformData[] places = [stage.LeftTransform, stage.CenterTransform, stage.RightTransform];
        Assert.Equal(3, models.Count);
        // The stage's rotations are turned half way round the upright axis, which makes the models
        // face the player.
        var aboutTurn = Quaternion.Euler(0, 180, 0);
        // Pairs by position, so the models must be found in the order left, centre, right.
        foreach (var (model, place) in models.Zip(places))
        {
            Assert.True(model.SceneObject.ActiveSelf);
            Near.Equal(place.Position + stage.Offset, model.Transform.LocalPosition);
            Near.Equal(new Vector3(place.Scale * stage.Scale), model.Transform.LocalScale);
            // Compares the angle between the two rotations rather than their components, because a
            // quaternion and its negative describe the same turn.
            Assert.InRange(Quaternion.Angle(place.Rotation * aboutTurn, model.Transform.LocalRotation), 0, 0.1f);
        }
    }

    // Marks: L locked, O offered, V owned, + pressable, ~ silhouette.
    [Fact]
    public void The_collection_lists_every_species_in_order_and_scrolls_to_the_last_one_on_offer()
    {
        var queue = Content.Roster.Settings().UnlockQueue;
        var middle = queue[queue.Length / 2];
        // Puts the free species and one from the middle of the queue on offer. The middle one is
        // the last on offer, so the list has to scroll to it.
        SaveOffered(Content.Roster.FirstToUnlock, middle);
        Boot(savedLevel: 3);
        var (hud, album) = (Context.GetInstance<MonstersButtonView>(), Context.GetInstance<MonstersPopupView>());
        var settings = Context.GetInstance<MonstersPopupSettings>();
        Assert.Equal("2", hud._indicatorText.Text);
        Logged.Clear();

        Tap(hud._button);
        StepSeconds(settings.ScrollDuration + 0.2f);
        Assert.Equal("ShowLoadMsgWin CloseHutui", BoxCalls());

        var items = album.ButtonsContainer.SceneObject.FindAll<MonstersPopupItemView>();
        Assert.Equal(queue.Select(Roster.GetMonsterSprite), items.Select(item => item._image.Sprite));
        // Each entry becomes one mark, such as "O+" for a species on offer that can be pressed, or
        // "L~" for a locked one drawn as a silhouette. A wrong mix, say a locked entry that can be
        // pressed, reads "L+~" and fails.
        var marks = items.Select(item =>
            (item._lockedState.ActiveSelf ? "L" : "") + (item._unlockedState.ActiveSelf ? "O" : "")
            + (item._ownedState.ActiveSelf ? "V" : "") + (item._button.IsEnabled ? "+" : "")
            + (item._image.Material == item._lockedMaterial ? "~" : ""));
        var expected = queue.Select(type => type == Free || type == middle ? "O+" : Roster.IsMonsterOwned(type) ? "V" : "L~");
        Assert.Equal(string.Join(' ', expected), string.Join(' ', marks));
        var (entry, viewport) = (items[queue.Length / 2].SceneObject.Rect.WorldBounds, album._scrollRect.Viewport.WorldBounds);
        // The scroll has to bring the centre of the middle entry to the set offset below the
        // viewport's top edge, give or take 2 units.
        Assert.Equal(settings.ScrollOffsetY, viewport.Max.Y - entry.Center.Y, 2f);
        Assert.Contains(Logged, line => line.Message.Contains("OpenPlaqueByLevel adName:game_fail, level:4"));

        // The close button and the backdrop round the panel both close it.
        foreach (var closer in (Vector2[])[album._closeButton.SceneObject.Rect.WorldBounds.Center, new(20, 20)])
        {
            Logged.Clear();
            Tap(closer);
            StepSeconds(1);
            Assert.Equal((false, true), (album.SceneObject.ActiveSelf, Popups.IsEmpty()));
            Assert.Equal("CloseLoadMsg ShowHutui", BoxCalls());
            World.Run(() => Popups.ShowPopup(PopupType.Monsters));
            StepSeconds(1);
        }
    }

    // Bought for a video, the species is the player's at once; the offer that follows is only to close.
    [Theory]
    [InlineData(Device.VideoSupply.Missing, false, "Unlocked 1 | asked: False | offer: False"),
     InlineData(Device.VideoSupply.Ready, false, "Owned  | asked: True | offer: True free | again: 0 | declined: Owned"),
     InlineData(Device.VideoSupply.Ready, true, "Owned  | asked: True | offer: True free | again: 1 | declined: Owned")]
    public void A_video_buys_a_species_on_offer_in_the_collection_and_only_one_on_offer(
        Device.VideoSupply videos, bool isRepeatOffered, string expected)
    {
        Phone.Settings.Videos = videos;
        Phone.Settings.OfferRepeat = isRepeatOffered;
        Boot(savedLevel: 3);
        var queue = Roster.GetUnlockQueue();
        var middle = queue.Length / 2;
        // The roster is changed directly, so the event that normally follows an offer is raised by
        // hand to let the rest of the interface catch up.
        Roster.UnlockMonster(queue[middle]);
        Raise(MonsterEvents.UnlockClosed);
        var (hud, album) = (Context.GetInstance<MonstersButtonView>(), Context.GetInstance<MonstersPopupView>());
        var (purchases, again) = (0, 0);
        On(MonsterEvents.Purchased, () => purchases++);
        On(TouchEvents.ShowAgainReward, () => again++);
        World.Run(() => Popups.ShowPopup(PopupType.Monsters));
        StepSeconds(1);
        var items = album.ButtonsContainer.SceneObject.FindAll<MonstersPopupItemView>();
        Logged.Clear();

        // The entry after the one on offer is still locked, so tapping it must not open a video.
        // The log is not needed for that, as no page may appear at all.
        Tap(items[middle + 1]);
        Assert.Null(Phone.Page);
        Tap(items[middle]);
        // Without a video no page was opened, so this passes at once and the test goes on to find
        // the species still on offer.
        StepUntil(() => Phone.Page == null);
        StepSeconds(1);

        var badge = hud._indicator.ActiveSelf ? hud._indicatorText.Text : "";
        var isAsked = Logged.Any(entry => entry.Message.Contains($"AD Video [{AD.AdNames.Skin}]"));
        var shown = $"{Roster.GetMonsterState(queue[middle])} {badge} | asked: {isAsked} | offer: {Offer.SceneObject.ActiveSelf}";
        // The offer opens only after a video was watched, so the text for missing videos ends at
        // "offer: False".
        if (Offer.SceneObject.ActiveSelf)
        {
            Assert.True(items[middle]._ownedState.ActiveSelf);
            // The purchase is saved before the offer is answered, which is why declining it below
            // cannot take the species away again.
            Assert.Equal((1, MonsterProgressState.Owned), (purchases, Saved().GetMonsterState(queue[middle])));
            Tap(Offer._cancelButton);
            StepSeconds(1);
            shown += $"{(Offer.CtaButton.AdState == CtaButtonAdState.Disabled ? " free" : "")} | again: {again}"
                + $" | declined: {Saved().GetMonsterState(queue[middle])}";
        }
        Assert.Equal(expected, shown);
        Assert.True(album.SceneObject.ActiveSelf);
    }

    // The button waits for the third level, steps aside for the run and the hat shop, and counts what is on offer.
    [Theory]
    [InlineData(1, true, "- - - - - -"), InlineData(2, true, "2 - 2 - 2 open"), InlineData(3, false, "- - - - - -")]
    public void The_collection_button_shows_between_runs_from_the_third_level_with_a_badge_for_each_species_on_offer(
        int level, bool isEnabledUI, string expected)
    {
        // Puts the last two species of the queue on offer, hence the badge of 2.
        SaveOffered(Content.Roster.Settings().UnlockQueue[^2..]);
        Boot(level);
        var hud = Context.GetInstance<MonstersButtonView>();
        Model.IsEnabledUI = isEnabledUI;
        // A hidden button reads "-", and one shown without a badge reads "0", so a missing badge
        // is not mistaken for a missing button.
        string Shown() => !hud.SceneObject.ActiveSelf ? "-" : hud._indicator.ActiveSelf ? hud._indicatorText.Text : "0";
        var seen = new List<string>();
        VelkanEvent[] changes =
            [LevelEvents.Loaded, LevelEvents.Started, LevelEvents.Restart, SkinShopEvents.Opened, SkinShopEvents.Closed];
        // Each event leaves one mark in its order: loaded, started, restart, shop opened, shop
        // closed. At level 2 this gives "2 - 2 - 2", since the run and the shop hide the button.
        foreach (var change in changes)
        {
            Raise(change);
            StepSeconds(1);
            seen.Add(Shown());
        }

        // The sixth mark comes from a tap. Where the button is hidden, nothing may open, and the
        // mark stays "-".
        Tap(hud._button);
        StepSeconds(1);
        seen.Add(Context.GetInstance<MonstersPopupView>().SceneObject.ActiveSelf ? "open" : "-");
        Assert.Equal(expected, string.Join(' ', seen));
    }

    /// <summary>Saves these species as on offer, for a game about to start.</summary>
    private static void SaveOffered(params MonsterType[] types)
    {
        // State 1 is the saved number for a species on offer. The text follows the form the game
        // itself reads, so it must be in Prefs before Boot.
        var records = types.Select(type => $$"""{"_type":{{(int)type}},"State":1}""");
        Prefs.SetString(MonstersStateModel.MonstersStateKey, $$"""{"_progressData":[{{string.Join(',', records)}}]}""");
    }

    /// <summary>What the channel was asked for of its native box and its cross-promotion box.</summary>
    private string BoxCalls() => string.Join(' ', Logged.Select(entry =>
        Regex.Match(entry.Message, "(ShowLoadMsgWin|CloseHutui|CloseLoadMsg|ShowHutui)")).Where(match => match.Success)
        .Select(match => match.Value));

    /// <summary>
    /// Builds a second service on an empty state and loads it from Prefs, apart from the running
    /// one. It gives what a new start of the game would find, and has to be called again after each
    /// change.
    /// </summary>
    private MonstersService Saved()
    {
        var saved = new MonstersService(Context.GetInstance<MonstersServiceSettings>(), new MonstersStateModel());
        saved.LoadMonstersState();
        return saved;
    }
}
