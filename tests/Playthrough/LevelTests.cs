using Critterfold.Content;
using Critterfold.Device;
using Critterfold.Playtest;

namespace Critterfold.Playthrough;

/// <summary>The game's own levels, played by the bots without videos.</summary>
public sealed class LevelTests : PlaythroughTest
{
    [Fact]
    public void The_expert_wins_every_level_of_the_cycle_at_its_first_try()
    {
        Device.Videos = VideoSupply.Missing;
        Launch();
        var levels = Game.Get<LevelsSettings>();
        var unplayed = levels._regularLevels.Concat(levels._bossLevels).Concat(levels._bonusLevels).ToHashSet();

        // Plays on until every file has come up, so that a level added to any folder is played too. Twice the files is
        // room enough for the cycle to reach them all; a file that it never reaches is named below.
        var enough = 2 * unplayed.Count;
        while (unplayed.Count > 0 && Model.LevelNumber < enough)
        {
            var level = levels.GetLevelData(Model.LevelNumber)!;
            WinAtFirstTry(level);
            unplayed.Remove(level);
            Bot.WinLevel();
        }

        Assert.Empty(unplayed.Select(level => level.Name));
    }

    [Fact]
    public void The_expert_wins_the_creative_levels()
    {
        foreach (var level in LevelCatalogue.Settings()._creativeLevels)
        {
            LaunchAt(level: 1);
            Game.Get<LevelsSettings>()._regularLevels[1] = level;
            Game.World.Run(() => Scenes.Find<GameContext>()!.DispatchEvent(LevelEvents.Load));
            WinAtFirstTry(level);
        }
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        Assert.Equal(Play(seed: 1), Play(seed: 1));
        Assert.NotEqual(Play(seed: 1), Play(seed: 2));

        static string Play(int seed) =>
            PlayCommand.Run(new WorldOptions { Seed = seed }, levels: 2, Skill.Casual, videos: false, TextWriter.Null).StateHash;
    }

    private void WinAtFirstTry(LevelData level)
    {
        Bot.PlayUntil(() => Model.LevelState is LevelState.Completed or LevelState.FailedOnTrack or LevelState.FailedInBattle);
        Assert.True(Model.LevelState == LevelState.Completed, $"{level.Name}: {Model.LevelState}");
    }
}
