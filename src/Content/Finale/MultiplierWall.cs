using static Critterfold.Content.Shapes;

namespace Critterfold.Content;

/// <summary>A wall of toy bricks in running bond, with its multiplier standing over its top edge.</summary>
internal static class MultiplierWall
{
    private const int Rows = 5;
    private const int Columns = 4;
    private const float Height = Rows * 0.72f;
    private const float Width = Columns * 1.45f;
    private const float Depth = 0.7f;

    /// <summary>A hair's gap between bricks, so that a wall does not burst apart when its physics starts.</summary>
    private const float Gap = 0.02f;

    /// <summary>In metres from the wall's top edge to its caption's middle: the letters clear the top bricks.</summary>
    private const float CaptionRise = 0.85f;

    /// <summary>
    /// The slowed break is watched from behind the boss, and the bricks that he sweeps along in his wake would hide him:
    /// this much nearer the camera than he is, they fold away, while those flying round him and ahead stay whole.
    /// </summary>
    private const float WakeGone = 2.6f, WakeWhole = 1.2f;

    /// <summary>
    /// Heavy enough beside the boss's ragdoll, some seventy-five kilograms in all with a chest of twenty-four, that the solver
    /// keeps the bricks he shoves along apart: far lighter, and a pile pressed between him and the track sinks into itself.
    /// </summary>
    private const float BrickMass = 3;

    private static readonly Vector3 BrickSize = new(Width / Columns, Height / Rows, Depth);
    private static readonly Model[] Bricks = [BrickModel(0xFFC53D), BrickModel(0xFFA93A)];
    private static readonly Model HalfBrick = BrickModel(0xFFDE85, share: 0.5f);

    /// <summary>What every other wall's bricks are multiplied by: a step deeper and redder, still the finale's toy
    /// orange.</summary>
    private static readonly Color Deeper = new(0.9f, 0.64f, 0.56f);

    public static WallsSettings Settings() => new()
    {
        WallPrefab = new("Wall", Build),
        TotalWalls = 10,
        ShowWallDuration = 0.35f,
        ShowWallDelay = 0.06f,
        // The whole wall starts under the track, and comes up quickly.
        WallHeight = Height + 2.2f,
        WallsSpacing = FinishTrack.SegmentLength,
        // Long enough, in the slowed time of the break, for a smashed wall's bricks to come down on the track and rest
        // there, rather than freeze in the air.
        StopPhysicsDelay = 4.5f,
        LastWallImpulseRange = new(2.5f, 7),
        ArenaOffset = FinishTrack.Start,
    };

    private static WallView Build()
    {
        var bricks = Enumerable.Range(0, Rows).SelectMany(Row).ToArray();
        // Over the top edge rather than on the face: the flying boss goes through the wall's middle, and seen from above and
        // behind him he stays under the caption until the wall breaks, so it reads to the end without being cut by him.
        var caption = Node("Caption", Node("Legible", Ui.WorldCaption("X2.0", 1.65f, out var label)).With(new Legible()))
            .At(0, Height + CaptionRise, -Depth / 2);
        var block = new BoxCollider { Center = new(0, Height / 2, 0), Size = new(Width, Height, Depth) };

        // The trigger stands proud of the face, so that the bricks are loose by the time the boss touches them.
        var trigger = new BoxCollider { IsTrigger = true, Center = new(0, Height / 2, -0.3f), Size = new(Width, Height, Depth) };
        var wall = Node("Wall", [caption, .. bricks.Select(brick => brick.SceneObject)])
            .With(block).With(trigger).With(new EveryOtherDeeper());
        return wall.Add(new WallView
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
        .Add(new RigidBody { Mass = share * BrickMass, Bounciness = 0.2f });

    private static Model BrickModel(uint color, float share = 1) => new("Brick", () =>
        [Box(BrickSize.X * share - Gap, BrickSize.Y - Gap, Depth, round: .08).Paint(Color.Hex(color)).NoOutline()], detail: .25);

    /// <summary>
    /// A caption shows only where it reads as its own wall's: over that wall. Seen from far back, down the row, each
    /// wall but the first shows only a strip over the one in front, and a caption there would hang over the next wall:
    /// only the first wall's shows. In the flight, seen from over the boss, the captions over the row stack up one on the
    /// next: a wall's opens only once the boss is within a wall's spacing of it, that is as the wall in front breaks, so
    /// that the caption of the wall he is making for reads alone. A caption opens only as its wall comes up clear of the
    /// track, which would cut it, and once any of its bricks flies it folds away in real time: the break is slowed, and a
    /// label left hanging where the wall stood would be cut up by its bricks.
    /// </summary>
    private sealed class Legible : Component
    {
        // In metres over the ground: the row is seen end on once the camera stands this far back from its subject.
        private const float NearBack = 12, FarBack = 18;
        private const float Range = 37;

        /// <summary>In metres from the boss, either side of a wall's spacing: the next wall's caption opens across
        /// this.</summary>
        private const float Opening = 0.6f;

        /// <summary>How far under its place the rising wall is when its caption starts to open, clear of the track.</summary>
        private const float RisenBy = 0.8f;

        /// <summary>Unscaled seconds that a broken wall's caption takes to fold away.</summary>
        private const float BrokenFold = 0.08f;

        private WallView? _wall;
        private bool _isBroken;
        private float _whole = 1;

        // Bricks that come to rest again do not make the wall whole: only a reset does, and the wall is shown after it.
        protected override void OnEnable()
        {
            _wall ??= SceneObject.FindInParents<WallView>();
            (_isBroken, _whole) = (false, 1);
        }

        protected override void OnLateUpdate()
        {
            _isBroken = _isBroken || (_wall != null && _wall._bricks.Any(brick => !brick.IsKinematic));
            _whole = _isBroken ? Math.Max(0, _whole - Time.UnscaledDelta / BrokenFold) : 1;
            if (_wall == null || !Sight.TryFollowed(out var camera, out var subject))
                return;

            var wall = _wall.Transform.LocalPosition;
            var isFirst = (int)MathF.Round(wall.Z / FinishTrack.SegmentLength) <= 1;
            var away = Sight.GroundDistance(camera.Position, _wall.Transform.Position);
            var back = Sight.GroundDistance(camera.Position, subject.Position);
            var endOn = Maths.Smooth(Maths.InverseLerp(NearBack, FarBack, back));
            var ahead = Sight.GroundDistance(subject.Position, _wall.Transform.Position);
            var isNext = Maths.Smooth(Maths.InverseLerp(
                FinishTrack.SegmentLength + Opening, FinishTrack.SegmentLength - Opening, ahead));
            var fold = Maths.Smooth(Maths.InverseLerp(Range, Range - 2, away))
                * Maths.Smooth(Maths.InverseLerp(-RisenBy, 0, wall.Y))
                * (isFirst ? 1 : (1 - endOn) * isNext)
                * Maths.Smooth(_whole);
            Transform.LocalScale = new Vector3(MathF.Sqrt(fold), fold, fold);
        }
    }

    /// <summary>
    /// From behind the arena, the row stacks up into one tower of bricks, each wall a strip over the one in front: every
    /// other wall a shade deeper tells them apart. The place in the row goes by the wall's distance down it, which the
    /// controller sets before it first shows the wall.
    /// </summary>
    private sealed class EveryOtherDeeper : Component
    {
        // A shared copy of each brick's material rather than a property block apiece, so that the bricks of a wall are still
        // drawn as instances of one mesh: with blocks, every brick would be a draw of its own.
        private static readonly Dictionary<Material, Material> Deepened = [];

        private (MeshRenderer Look, Material Plain)[]? _looks;

        protected override void OnEnable()
        {
            _looks ??= [.. SceneObject.FindAll<MeshRenderer>(includeInactive: true).Select(look => (look, look.Material))];
            var isDeeper = (int)MathF.Round(Transform.LocalPosition.Z / FinishTrack.SegmentLength) % 2 == 0;
            foreach (var (look, plain) in _looks)
                look.Material = isDeeper ? DeeperOf(plain) : plain;
        }

        private static Material DeeperOf(Material plain)
        {
            if (!Deepened.TryGetValue(plain, out var deeper))
            {
                Deepened[plain] = deeper = plain.Copy();
                deeper.Color = plain.Color * Deeper;
            }

            return deeper;
        }
    }
}
