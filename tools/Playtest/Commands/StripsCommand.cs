using Critterfold.Desktop;
using SkiaSharp;

namespace Critterfold.Playtest;

internal sealed record StripsReport(IReadOnlyList<string> Files);

/// <summary>
/// Plays a regular, a boss and a bonus level, and lays runs of consecutive frames side by side, where sliding feet,
/// parts that come loose, popping poses and cameras that cut instead of blending show.
/// </summary>
internal sealed class StripsCommand(Screenshots camera, DirectoryInfo folder) : PhotoSession(camera, folder)
{
    private const int FrameWidth = Screen.Width / 3;
    private const int FrameHeight = Screen.Height / 3;

    /// <summary>Frames are 1/30 s apart unless a strip asks for a slower look.</summary>
    private const int StepsApart = 2;

    private const int FramesInRow = 8;

    public static StripsReport Run(DirectoryInfo folder)
    {
        folder.Create();
        using var camera = new Screenshots();
        return new StripsCommand(camera, folder).TakeAll();
    }

    private StripsReport TakeAll()
    {
        Play(level: 8, () => AtHome(Regular));
        PlayFirst(LevelType.Boss, () => AtHome(Boss));
        PlayFirst(LevelType.Bonus, () => AtHome(Bonus));
        return new(Files);
    }

    private void AtHome(Action script)
    {
        GetHome();
        script();
    }

    private void Regular()
    {
        Strip("regular-01-home-idle", frames: 16, stepsApart: 6, playing: false);
        Start();
        Strip("regular-02-run-start", frames: 12, stepsApart: 4);
        Strip("regular-03-run-squad");
        StripsAtEach<MonsterGateView>("regular-04-monster-gate");
        StripsAtEach<EvoGateView>("regular-05-evolve-gate");
        Battle("regular");
        Until(() => Model.Power > 0.3f);
        Strip("regular-09-charge");
        Until(() => Model.LevelState == LevelState.BattleWin);
        Strip("regular-10-kick", frames: 32, stepsApart: 3);
        Until(() => Time.Scale < 0.5f);
        Strip("regular-11-walls", frames: 16, stepsApart: 4);
        Until(() => Model.LevelState == LevelState.Completed);
        Strip("regular-12-win", frames: 12, stepsApart: 6);
    }

    private void Boss()
    {
        Start();
        Battle("boss");
        Until(() => Model.HeroState == HeroState.Win);
        Strip("boss-09-triumph", frames: 16, stepsApart: 4);
    }

    private void Bonus()
    {
        Start();
        Until(() => Model.HeroState == HeroState.ArenaReaching);
        Strip("bonus-06-approach", frames: 16, stepsApart: 6);
        Strip("bonus-07-chest", frames: 16, stepsApart: 6);
        Until(() => Model.HeroState == HeroState.Win);
        Strip("bonus-08-win", frames: 16, stepsApart: 6);
    }

    /// <summary>The approach and the cut to the arena, the first blows, and the battle later on, when some have fallen.</summary>
    private void Battle(string kind)
    {
        Until(() => Model.HeroState == HeroState.ArenaReaching);
        Strip($"{kind}-06-approach", frames: 16, stepsApart: 6);
        Until(() => Model.LevelState == LevelState.Battle && !Game.HasPopup);
        Strip($"{kind}-07-battle-start", frames: 16, stepsApart: 4);
        Strip($"{kind}-08-battle", frames: 16);
        Strip($"{kind}-08-battle-later", frames: 16, stepsApart: 6);
    }

    private void Start() => Bot.PlayUntil(() => Model.LevelState == LevelState.Gameplay);

    /// <summary>From a little before the first gate of the kind until the hero is past it.</summary>
    private void StripsAtEach<TGate>(string name)
        where TGate : Component
    {
        var road = Game.Get<RoadService>();
        var gates = Scenes.FindAll<TGate>().Select(gate => road.GetDistance(gate.Transform.Position))
            .Where(at => at > Model.HeroDistance + 3).Order().ToList();
        if (gates.Count == 0)
            throw new PlaytestException($"No {typeof(TGate).Name} lies ahead.");
        Until(() => Model.HeroDistance > gates[0] - 2.5);
        Strip(name, frames: 16);
    }

    private void Until(Func<bool> moment) => Bot.PlayUntil(moment);

    /// <summary>Photographs every so many frames while the bot plays on, or while the game is left alone.</summary>
    private void Strip(string name, int frames = 8, int stepsApart = StepsApart, bool playing = true)
    {
        var pictures = new List<Texture> { Camera.Take(FrameWidth, FrameHeight) };
        var steps = 0;
        Game.Stepped += Snap;
        try
        {
            if (playing)
                Bot.PlayUntil(() => pictures.Count >= frames, what: name);
            else
                Game.WaitUntil(() => pictures.Count >= frames, what: name);
        }
        finally
        {
            Game.Stepped -= Snap;
        }

        Save(name, Joined(pictures[..frames]));

        void Snap()
        {
            if (++steps % stepsApart == 0 && pictures.Count < frames)
                pictures.Add(Camera.Take(FrameWidth, FrameHeight));
        }
    }

    /// <summary>Left to right, then on down in rows, which keep the frames large enough to see feet.</summary>
    private static Texture Joined(List<Texture> pictures)
    {
        var columns = Math.Min(pictures.Count, FramesInRow);
        var rows = (pictures.Count + columns - 1) / columns;
        return new("Strip", columns * FrameWidth, rows * FrameHeight, canvas =>
        {
            foreach (var (index, picture) in pictures.Index())
            {
                var format = new SKImageInfo(FrameWidth, FrameHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
                using var image = SKImage.FromPixelCopy(format, picture.Pixels);
                canvas.DrawImage(
                    image, index % columns * FrameWidth, index / columns * FrameHeight, SKSamplingOptions.Default);
            }
        });
    }
}
