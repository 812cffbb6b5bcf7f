/*
 * Covers what the editor profile adds: a start state of its own, keyboard steering, shortcut keys,
 * numbered screenshots and a level laid out in the scene. The tests launch that profile, send keys
 * through Game.Press or straight to the input, and read the outcome from the model or the topmost
 * popup. Where a shortcut changes the game's course, the bot then plays on to show that it was
 * left in a playable state.
 */
using Critterfold.Playtest;
using Game.Features.Debugging;

namespace Critterfold.Playthrough;

public sealed class EditorTests : PlaythroughTest
{
    [Theory]
    [InlineData(Profile.Editor, 5000, 2, 2), InlineData(Profile.Development, 0, 0, 0)]
    public void Only_the_editor_has_a_start_state_and_neither_loads_a_save(Profile profile, long gems, int owned, int unlocked)
    {
        // Level 9 and 77 gems appear in neither row's expectation, so a profile that did load the
        // save would fail.
        Save(PlayerStateData.PlayerStateKey, """{"_levelNumber":9,"GemsBalance":77}""");
        Launch(profile);

        var hats = Game.Get<SkinShopModel>();
        Assert.Equal((0, gems), (Model.LevelNumber, Model.GemsBalance));
        Assert.Equal((owned, unlocked), (hats.GetOwnedSkinsCount(SkinType.Hat, SkinRarity.Common), hats.GetTotalUnlockedSkins()));
    }

    [Theory]
    [InlineData(Key.W, Key.A, -1), InlineData(Key.Up, Key.Right, 1), InlineData(Key.W, Key.D, 1)]
    public void Keys_start_and_steer(Key start, Key side, int direction)
    {
        Launch(Profile.Editor);
        // Both keys stay down during the wait: the first has to start the run and the second to
        // steer it.
        Game.World.Input.KeyDown(start);
        Game.World.Input.KeyDown(side);
        Game.Wait(0.5f);
        // Compares the side and not the distance; a hero who has not moved aside gives 0 and
        // fails.
        Assert.Equal(direction, MathF.Sign(Model.HeroOffsetX));
    }

    [Theory]
    [InlineData(Key.C, "WinPopupView"), InlineData(Key.U, "MonsterUnlockPopupView")]
    [InlineData(Key.T, "ChestRoomPopupView"), InlineData(Key.F1, "RevivePopupView")]
    public void A_key_opens_its_popup_and_the_game_goes_on_from_there(Key key, string popup)
    {
        Launch(Profile.Editor);
        Game.Press(key);
        Game.WaitUntil(() => Pressable.TopPopup()?.GetType().Name == popup, withinSeconds: 3);
        Bot.WinLevel();
    }

    [Fact]
    public void Keys_skip_to_the_next_level_and_to_its_fight_and_take_numbered_screenshots()
    {
        Launch(Profile.Editor);
        List<string> captures = [];
        Game.World.CaptureRequested += captures.Add;

        Game.Press(Key.N);
        Assert.Equal(1, Model.LevelNumber);

        Game.Press(Key.F);
        // Either state will do, because a short walk to the arena may already have turned into the
        // battle.
        Game.WaitUntil(() => Model.HeroState is HeroState.ArenaReaching or HeroState.Battle, withinSeconds: 3);
        Assert.NotEmpty(Model.SquadMonsters);
        Bot.PlayUntil(() => Model.LevelState == LevelState.Completed, withinSeconds: 60);

        Game.Press(Key.F5);
        Game.Press(Key.F5);
        Assert.Equal(["1080x1920_Critterfold_1.png", "1080x1920_Critterfold_2.png"], captures);
    }

    [Fact]
    public void Letters_typed_into_the_caption_are_no_shortcuts()
    {
        Launch(Profile.Editor);
        Game.Press(Game.Get<SettingsButtonView>()._button);
        Game.Press(Game.Get<DebugPanelView>()._inputField);

        // With the caption field in focus, N must not skip to level 1 and the held W must not
        // start the run.
        Game.Press(Key.N);
        Game.World.Input.KeyDown(Key.W);
        Game.Wait(0.2f);

        Assert.Equal((0, LevelState.Idle), (Model.LevelNumber, Model.LevelState));
    }

    [Fact]
    public void The_level_laid_out_in_the_scene_can_be_won_and_played_again()
    {
        Launch(Profile.Editor, scene: "level");
        for (var round = 0; round < 2; round++)
        {
            Bot.PlayUntil(() => Model.LevelState == LevelState.Completed);
            Assert.Equal((LevelType.Creative, 2), (Model.LevelType, Model.SquadMonsters.Count));
            // Waits for the level to be idle again, since the next round would otherwise find the
            // old Completed state and pass without playing.
            Bot.PlayUntil(() => Model.LevelState == LevelState.Idle);
        }
    }
}
