using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A wall of toy bricks in running bond, with its multiplier on the near face.</summary>
internal static class MultiplierWall
{
    private const int Rows = 5;
    private const int Columns = 4;
    private const float Height = Rows * 0.72f;
    private const float Width = Columns * 1.45f;
    private const float Depth = 0.7f;

    /// <summary>A hair's gap between bricks, so that a wall does not burst apart when its physics starts.</summary>
    private const float Gap = 0.02f;

    /// <summary>Further off, the wall in front would leave only scraps of a caption.</summary>
    private const float CaptionRange = 37;

    /// <summary>
    /// The slowed break is watched from behind the boss, and the bricks that he sweeps along in his wake would hide him:
    /// this much nearer the camera than he is, they fold away, while those flying round him and ahead stay whole.
    /// </summary>
    private const float WakeGone = 2.6f, WakeWhole = 1.2f;

    private static readonly Vector3 BrickSize = new(Width / Columns, Height / Rows, Depth);
    private static readonly Model[] Bricks = [BrickModel(0xFFC53D), BrickModel(0xFFA93A)];
    private static readonly Model HalfBrick = BrickModel(0xFFDE85, share: 0.5f);

    public static WallsSettings Settings() => new()
    {
        WallPrefab = new("Wall", Build),
        TotalWalls = 10,
        ShowWallDuration = 0.35f,
        ShowWallDelay = 0.06f,
        WallHeight = Height + 0.5f,
        WallsSpacing = FinishTrack.SegmentLength,
        StopPhysicsDelay = 1.6f,
        LastWallImpulseRange = new(2.5f, 7),
        ArenaOffset = FinishTrack.Start,
    };

    private static WallView Build()
    {
        var bricks = Enumerable.Range(0, Rows).SelectMany(Row).ToArray();
        var caption = Node("Caption", Ducking.Beyond(CaptionRange, Ui.WorldCaption("X2.0", 1.65f, out var label)))
            .At(0, Height * 0.72f, -Depth / 2 - 0.06f);
        var block = new BoxCollider { Center = new(0, Height / 2, 0), Size = new(Width, Height, Depth) };

        // The trigger stands proud of the face, so that the bricks are loose by the time the boss touches them.
        var trigger = new BoxCollider { IsTrigger = true, Center = new(0, Height / 2, -0.3f), Size = new(Width, Height, Depth) };
        return Node("Wall", [caption, .. bricks.Select(brick => brick.SceneObject)]).With(block).With(trigger).Add(new WallView
        {
            _multiplierText = label,
            _hideMultiplierTween = caption.Add(
                new TweenScaleFloat { _transform = caption.Transform, _value = new(1, 0), _timings = new(0.1f) }),
            _mainCollider = block,
            _bricks = bricks,
            _bricksPart = [.. bricks.Where(IsKnockedOut)],
            _bricksColliders = [.. bricks.Select(brick => brick.SceneObject.Require<BoxCollider>())],
        });
    }

    /// <summary>A wedge from the top, so that nothing is left hanging over the hole.</summary>
    private static bool IsKnockedOut(RigidBody brick) =>
        brick.Transform.LocalPosition.Y > Height * 0.6f + MathF.Abs(brick.Transform.LocalPosition.X) * 0.36f;

    private static IEnumerable<RigidBody> Row(int row)
    {
        var count = Columns - row % 2;
        for (var i = 0; i < count; i++)
            yield return Brick(Bricks[(i + row / 2) % Bricks.Length], i - (count - 1) / 2f, row, share: 1);

        if (count < Columns)
        {
            yield return Brick(HalfBrick, Columns / 2f - 0.25f, row, share: 0.5f);
            yield return Brick(HalfBrick, 0.25f - Columns / 2f, row, share: 0.5f);
        }
    }

    // The look goes in a child, so that folding it away leaves the body as it was.
    private static RigidBody Brick(Model model, float column, int row, float share) =>
        Node("Brick", Node("Look", model.Node()).With(new ClearSight(goneBy: WakeGone, wholeBy: WakeWhole)))
        .At(column * BrickSize.X, (row + 0.5f) * BrickSize.Y, 0)
        .With(new BoxCollider { Size = BrickSize * new Vector3(share, 1, 1) - new Vector3(Gap) })
        .Add(new RigidBody { Mass = share, Bounciness = 0.2f });

    private static Model BrickModel(uint color, float share = 1) => new("Brick", () =>
        [Box(BrickSize.X * share - Gap, BrickSize.Y - Gap, Depth, round: .08).Paint(Color.Hex(color)).NoOutline()], detail: .25);
}
