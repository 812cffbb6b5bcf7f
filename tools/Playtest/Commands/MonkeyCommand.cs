namespace Critterfold.Playtest;

internal sealed record MonkeyReport(int Inputs, int Levels, IReadOnlyCollection<string> PopupsSeen);

/// <summary>
/// Lets the monkey and an expert take turns. The expert's turns bring the monkey to every phase of every kind of level,
/// and show that it has left no dead end. When the monkey quits the game, it is started again from its save.
/// </summary>
internal sealed class MonkeyCommand(WorldOptions options)
{
    private const float LongestTurn = 20;
    private const float SecondsBetweenProofs = 180;

    private readonly Chance _chance = new(options.Seed);
    private readonly SortedSet<string> _popupsSeen = [];
    private int _inputs;
    private int _levels;
    private double _seconds;
    private double _nextProof = SecondsBetweenProofs;

    public MonkeyReport Run(double minutes)
    {
        while (_seconds < minutes * 60)
        {
            using var game = new GameSession(options, Monkey.NewDevice(_chance)).Boot();
            var firstLevel = game.Model.LevelNumber;
            game.Stepped += () => Watch(game);
            TakeTurns(game, () => game.World.IsQuitting || _seconds >= minutes * 60);
            _levels += game.Model.LevelNumber - firstLevel;
        }

        return new(_inputs, _levels, _popupsSeen);
    }

    private void TakeTurns(GameSession game, Func<bool> isOver)
    {
        var monkey = new Monkey(game, _chance);
        while (!isOver())
        {
            for (var end = _seconds + _chance.Range(1f, LongestTurn); _seconds < end && !isOver(); _inputs++)
                monkey.Act();

            var expert = new Bot(game, Skill.Expert) { WatchesVideos = _chance.Value() < 0.5f };
            var (level, turnEnd, mustWin) = (game.Model.LevelNumber, _seconds + _chance.Range(1f, LongestTurn), _seconds >= _nextProof);
            expert.PlayUntil(
                () => game.World.IsQuitting || (mustWin ? game.Model.LevelNumber > level : _seconds >= turnEnd),
                withinSeconds: 600,
                what: "a way on from where the monkey left off");
            expert.Driver.LetGo();
            if (mustWin && !game.World.IsQuitting)
                _nextProof = _seconds + SecondsBetweenProofs;
        }
    }

    private void Watch(GameSession game)
    {
        _seconds += game.FrameSeconds;
        if (game.Model.GemsBalance < 0)
            throw new PlaytestException($"The balance fell to {game.Model.GemsBalance} after {_seconds:0.0} s.");
        if ((game.Phone.Page ?? Pressable.TopPopup()) is { } popup)
            _popupsSeen.Add(popup.GetType().Name);
    }
}
