/*
 * Boots a windowless session on the given save and has a bot play the requested number of levels
 * in a row. For each level, one bot plays up to the first outcome, which is noted, and then a
 * finisher wins the level so that the next round starts on a new one. Progress goes to the writer
 * as levels end, and the totals come back as a report with a hash of the saved state.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Critterfold.Device;

namespace Critterfold.Playtest;

internal sealed record PlayReport(int Levels, int FirstTryWins, double GameSeconds, double WallSeconds, string StateHash);

/// <summary>Has a bot play on from the saved game, without a window.</summary>
internal static class PlayCommand
{
    private const int LevelsPerFootprint = 25;

    private static readonly string[] SavedKeys =
    [
        PlayerStateData.PlayerStateKey, MonstersStateModel.MonstersStateKey, SkinShopStateController.ShopStateKey,
        ChestRoomModel.ChestRoomKey,
    ];

    public static PlayReport Run(WorldOptions options, int levels, Skill skill, bool videos, TextWriter progress)
    {
        var wall = Stopwatch.StartNew();
        var device = new DeviceSettings { Videos = videos ? VideoSupply.Ready : VideoSupply.Missing };
        using var game = new GameSession(options, device).Boot();
        Referee.Watch(game);
        var player = new Bot(game, skill, options.Seed) { WatchesVideos = videos };

        // The idle bot would never get past some levels, so an expert finishes each one that it has lost.
        var finisher = skill.Steers ? player : new Bot(game, Skill.Expert, options.Seed) { WatchesVideos = videos };
        var firstTryWins = 0;
        for (var i = 0; i < levels; i++)
        {
            // Taken before play, so that the level's seconds are a difference and the title names
            // the level being started.
            var (model, start) = (game.Model, game.Seconds);
            var title = $"Level {model.LevelNumber + 1} ({model.LevelType})";
            player.PlayUntil(
                () => model.LevelState is LevelState.Completed or LevelState.FailedOnTrack or LevelState.FailedInBattle);
            // Read before the finisher runs, because winning the level moves the state on and
            // would hide a loss.
            var (outcome, squad) = (model.LevelState, string.Join(' ', model.SquadMonsters.Select(monster => monster.Size)));
            firstTryWins += outcome == LevelState.Completed ? 1 : 0;
            finisher.WinLevel();
            progress.WriteLine(
                $"{title}: {outcome} with [{squad}], {game.Seconds - start:0} s, "
                + $"{model.GemsBalance} gems, power {model.PowerLevel}, balls {model.BallLevel}");
            // Counts from one, so 60 levels give a footprint after the 25th and the 50th.
            if ((i + 1) % LevelsPerFootprint == 0)
                progress.WriteLine(Footprint.Of(game));
        }

        return new(levels, firstTryWins, Math.Round(game.Seconds, 2), Math.Round(wall.Elapsed.TotalSeconds, 2), StateHash());
    }

    private static string StateHash()
    {
        // The frame count is hashed along with the saves, so two runs match when they reach the
        // same state in the same number of frames.
        var state = string.Join('\n', SavedKeys.Select(key => Prefs.GetString(key)).Append($"{Time.FrameCount}"));
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(state)))[..16];
    }
}
