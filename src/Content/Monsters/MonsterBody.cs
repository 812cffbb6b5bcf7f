namespace Critterfold.Content;

/// <summary>
/// One copy of a monster's model. Battle shots leave from the head and aim at the head; the duel's beam runs from the
/// companion's muzzle to the boss's.
/// </summary>
internal sealed record MonsterFigure(MeshRenderer Renderer, AnimationPlayer Player, Transform Head, Transform Muzzle);

/// <summary>The model and clips of one size of one species. Nothing is put together until a copy is asked for.</summary>
internal sealed class MonsterBody
{
    /// <summary>The mesher's tolerance for a monster one metre tall; it sets the number of triangles.</summary>
    private const float UnitTolerance = .0072f;

    private const float FineDetail = 3;

    /// <summary>Degrees that a four-legged monster turns aside for a picture; head-on, its head would hide its body.</summary>
    private const float FlankTurn = 24;

    private const float HeadReturn = .75f;

    private readonly string _name;
    private readonly Func<Monster> _describe;
    private readonly Lazy<Monster> _monster;
    private readonly Mesh _fine;

    public MonsterBody(string name, MonsterSize size, Func<Monster> describe)
    {
        (_name, _describe, _monster) = (name, describe, new(describe));
        Mesh = Meshed(1);
        _fine = Meshed(FineDetail);

        // The bigger the body, the slower it moves.
        var pace = 1 + .17f * (int)size;
        Idle = Clip("Idle", 2.2f * pace, MonsterClips.Idle, loops: true);
        Run = Clip("Run", .32f * pace, MonsterClips.Run, loops: true);
        Attack = Clip("Attack", .7f, MonsterClips.Attack);
        Damage = Clip("Damage", .45f, MonsterClips.Damage);
        Die = Clip("Die", .9f, MonsterClips.Die);
        Victory = Clip("Victory", 1.2f, MonsterClips.Victory);
    }

    public Mesh Mesh { get; }
    public AnimationClip Idle { get; }
    public AnimationClip Run { get; }
    public AnimationClip Attack { get; }
    public AnimationClip Damage { get; }
    public AnimationClip Die { get; }
    public AnimationClip Victory { get; }

    public float Height => _monster.Value.Height;

    public float Radius => .2f + Height * .2f;

    /// <summary>Puts the renderer, the player and the bones on <paramref name="holder"/>, standing idle.</summary>
    public MonsterFigure Build(SceneObject holder, Material? material = null) => Build(holder, material, Mesh);

    /// <summary>A finely meshed copy for a still picture.</summary>
    public SceneObject Portrait()
    {
        var holder = new SceneObject(_name);
        var figure = Build(holder, null, _fine);
        if (_monster.Value.Rig == Rig.FourLegs)
            ShowFlank(holder, figure.Player);
        return holder;
    }

    private MonsterFigure Build(SceneObject holder, Material? material, Mesh mesh)
    {
        var monster = _monster.Value;
        var figure = monster.Skeleton.Build(holder, mesh, material);
        var head = monster.Head.Pivot;
        var made = new MonsterFigure(figure.Renderer, figure.Player,
            figure.Attach("Head", monster.Body, head).Transform,
            figure.Attach("Muzzle", monster.Body, head + new Vector3(0, 0, Height * .25f)).Transform);
        holder.Add(new CloseUp(figure.Renderer, Mesh, _fine));
        figure.Player.Show(Idle, 0);
        return made;
    }

    /// <summary>Turns the body aside, and each head <see cref="HeadReturn"/> of the way back towards the viewer.</summary>
    private void ShowFlank(SceneObject holder, AnimationPlayer player)
    {
        holder.Transform.Rotation = Quaternion.Euler(0, FlankTurn, 0);
        foreach (var head in _monster.Value.Joints.Where(joint => joint.Role == Role.Head))
            player.Bones[head.Bone.Index].LocalRotation *= Quaternion.Euler(0, -FlankTurn * HeadReturn, 0);
    }

    // Each build describes the monster afresh: a shape under a decal keeps its last surface, so shapes that lived on with
    // the catalogue's monster would hold every species' geometry after the mesh has let go of it.
    private Mesh Meshed(float detail) => new(_name, () =>
    {
        var monster = _describe();
        return Model.ToMesh(monster.Shape.Build(UnitTolerance * MathF.Sqrt(monster.Height) / detail));
    });

    private AnimationClip Clip(string clip, float seconds, Action<Pose, Monster, double> play, bool loops = false) =>
        new($"{_name} {clip}", seconds, (pose, t) => play(pose, _monster.Value, t)) { Loops = loops };

    /// <summary>
    /// Swaps in the fine mesh while the monster is blown up, as a boss or on a popup's stage, where facets would show;
    /// until the fine mesh is built, the usual one stays.
    /// </summary>
    private sealed class CloseUp(MeshRenderer renderer, Mesh usual, Mesh fine) : Component
    {
        private const float FromScale = 1.7f;

        protected override void OnLateUpdate() =>
            renderer.Mesh = Transform.WorldScale.Y >= FromScale && fine.Demand() ? fine : usual;
    }
}
