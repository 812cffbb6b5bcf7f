namespace Critterfold.Playtest;

/// <summary>Steers the running hero along a planned line with one finger.</summary>
internal sealed class Driver(GameSession game, Skill skill, Chance chance)
{
    /// <summary>The hero follows the finger this much later, so even a perfect finger leads by it.</summary>
    private const float SteeringLag = 0.05f;

    private static readonly Vector2 Grip = new(Screen.Width / 2f, Screen.Height * 0.3f);

    private float[]? _line;
    private float _grippedAt;
    private float _swayPhase;

    /// <summary>Takes the place of the planned line: the offset to hold at each distance.</summary>
    public Func<float, float>? Route { get; set; }

    /// <summary>Moves the finger for the coming frame, and puts it down first if need be.</summary>
    public void Steer()
    {
        var (model, hero) = (game.Model, game.Get<HeroSettings>());
        if (_line == null)
        {
            _line = Route != null || !skill.Steers ? [0] : new RoutePlanner(game, new Course(game)).Plan();
            (_grippedAt, _swayPhase) = (model.HeroOffsetX, chance.Range(0, MathF.Tau));
            game.World.Input.PointerDown(Grip);
            return;
        }

        var distance = model.HeroDistance + (SteeringLag - skill.Lateness) * hero.RunningSpeedZ / Time.Frame;
        var wanted =
            Route?.Invoke(model.HeroDistance) ?? _line[Math.Clamp((int)(distance / Course.RowLength), 0, _line.Length - 1)];
        var sway = skill.Sway * MathF.Sin(distance * 0.23f + _swayPhase) * MathF.Sin(distance * 0.071f + 2 * _swayPhase);
        var offset = Math.Clamp(wanted + sway, -hero.MaxMoveOffsetX, hero.MaxMoveOffsetX);
        if (skill.Steers)
            game.World.Input.PointerMove(Grip + new Vector2((offset - _grippedAt) / hero.SwipeSpeedX * Screen.Width, 0));
    }

    /// <summary>Lifts the finger; the next <see cref="Steer"/> plans afresh.</summary>
    public void LetGo()
    {
        if (_line != null)
            game.World.Input.PointerUp(Input.MousePosition);
        _line = null;
    }
}
