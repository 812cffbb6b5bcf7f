namespace Critterfold.Playtest;

internal sealed record MonkeyReport(int Inputs, int Levels, IReadOnlyCollection<string> PopupsSeen);

/// <summary>
/// Lets the monkey and an expert take turns. The expert's turns bring the monkey to every phase of every kind of level,
/// and show that it has left no dead end. When the monkey quits the game, or now and then between turns closes its window,
/// the game is started again from its save.
/// </summary>
internal sealed class MonkeyCommand(WorldOptions options)
{
    private const float LongestTurn = 20;
    private const float SecondsBetweenProofs = 180;
    private const float ChanceOfClosingTheWindow = 0.04f;

    private readonly Chance _chance = new(options.Seed);
    private readonly SortedSet<string> _popupsSeen = [];
    private int _inputs;
    private int _levels;
    private double _seconds;
    private double _nextProof = SecondsBetweenProofs;

    public MonkeyReport Run(double minutes)
    {
        var prefs = options.Prefs ?? new PrefStore();
        if (options.Seed % 2 == 1)
            prefs.SetString(PlayerStateData.PlayerStateKey, VeteransSave());

        for (var start = 0; _seconds < minutes * 60; start++)
        {
            var world = options with { Seed = options.Seed + start, Prefs = prefs };
            using var game = new GameSession(world, Monkey.NewDevice(_chance)).Boot();
            var firstLevel = game.Model.LevelNumber;
            Referee.Watch(game);
            game.Stepped += () => Watch(game);
            TakeTurns(game, () => game.World.IsQuitting || _seconds >= minutes * 60);
            _levels += game.Model.LevelNumber - firstLevel;
        }

        return new(_inputs, _levels, _popupsSeen);
    }

    /// <summary>
    /// Odd seeds start further on, with gems to spend: a new player takes long to reach the shop and the offers.
    /// </summary>
    private string VeteransSave() => $$"""{"_levelNumber":{{_chance.Range(3, 40)}},"GemsBalance":{{_chance.Range(0, 20_000)}}}""";

    private void TakeTurns(GameSession game, Func<bool> isOver)
    {
        var monkey = new Monkey(game, _chance);
        while (!isOver())
        {
            for (var end = _seconds + LongestTurn * MathF.Pow(_chance.Value(), 2); _seconds < end && !isOver(); _inputs++)
                monkey.Act();

            if (_chance.Value() < ChanceOfClosingTheWindow)
                return;

            ExpertsTurn(game);
        }
    }

    /// <summary>It often ends as the game changes phase, for that is when a stray tap does harm.</summary>
    private void ExpertsTurn(GameSession game)
    {
        var expert = new Bot(game, Skill.Expert) { WatchesVideos = _chance.Value() < 0.5f };
        var (level, phase) = (game.Model.LevelNumber, PhaseOf(game));
        var (end, endsWithPhase) = (_seconds + _chance.Range(1f, LongestTurn), _chance.Value() < 0.6f);
        var mustWin = _seconds >= _nextProof;

        expert.PlayUntil(() => game.World.IsQuitting || IsDone(), withinSeconds: 600, "a way on from where the monkey left off");
        expert.Driver.LetGo();
        if (mustWin && !game.World.IsQuitting)
            _nextProof = _seconds + SecondsBetweenProofs;

        bool IsDone() => mustWin ? game.Model.LevelNumber > level : _seconds >= end || (endsWithPhase && PhaseOf(game) != phase);
    }

    private static (LevelState, HeroState, Component?) PhaseOf(GameSession game) =>
        (game.Model.LevelState, game.Model.HeroState, Pressable.TopPopup());

    private void Watch(GameSession game)
    {
        _seconds += game.FrameSeconds;
        if ((game.Phone.Page ?? Pressable.TopPopup()) is { } popup)
            _popupsSeen.Add(popup.GetType().Name);
    }
}
