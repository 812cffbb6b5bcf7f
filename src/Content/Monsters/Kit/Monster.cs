namespace Critterfold.Content;

/// <summary>How a monster carries itself and gets about.</summary>
internal enum Rig
{
    Flyer,
    Rooted,
    FourLegs,
    Serpent,
    Floater,
    Crawler,
    TwoLegs,
}

/// <summary>A moving bone.</summary>
/// <param name="Side">1 on the right, -1 on the left.</param>
/// <param name="Order">Its number among the parts of its role.</param>
/// <param name="Link">Its place along a part that bends.</param>
/// <param name="Axis">Where its part points.</param>
internal sealed record MovingBone(Bone Bone, Role Role, int Side, int Order, int Link, Vector3 Axis);

/// <summary>One size of one species: its parts, facing +z with the ground at y = 0, joined into a skeleton and a shape.</summary>
internal sealed class Monster
{
    private const int Links = 3;

    private readonly List<Shape> _shapes = [];
    private readonly List<MovingBone> _joints = [];

    public Monster(Rig rig, double height, params Part[] parts)
    {
        (Rig, Height) = (rig, (float)height);
        Body = Skeleton.Add("Body", Skeleton.Root, (0, height * (IsAirborne ? .5 : .2), 0));
        Assemble(Anatomy.Parts(parts), Matrix4x4.Identity, [Body]);
        Joints = [.. _joints];
    }

    public Rig Rig { get; }

    public float Height { get; }

    public bool IsAirborne => Rig is Rig.Flyer or Rig.Floater;

    public Skeleton Skeleton { get; } = new();

    /// <summary>Carries everything but the legs of a walker.</summary>
    public Bone Body { get; }

    public MovingBone[] Joints { get; }

    /// <summary>A monster that is all face has no head of its own; its eyes stand in.</summary>
    public Bone Head => (Array.Find(Joints, j => j.Role == Role.Head)
        ?? Array.Find(Joints, j => j.Role == Role.OpenEyes))?.Bone ?? Body;

    public Shape Shape => Shapes.Group(_shapes);

    private void Assemble(Part part, Matrix4x4 toModel, Bone[] chain)
    {
        toModel = part.Placement * toModel;
        if (part.Role != Role.Still)
            chain = AddBones(part, toModel, part.Role == Role.Leg && !IsAirborne ? Skeleton.Root : chain[^1]);
        if (part.Shape?.Placed(toModel) is { } shape)
            _shapes.Add(chain.Length > 1 ? shape.Along(chain) : shape.On(chain[0]));
        foreach (var child in part.Children)
            Assemble(child, toModel, chain);
    }

    private Bone[] AddBones(Part part, Matrix4x4 toModel, Bone parent)
    {
        var pivot = Vector3.Transform(part.Pivot, toModel);
        var reach = Vector3.TransformNormal(part.Tip ?? (0, 1, 0), toModel);
        var side = (MathF.Abs(pivot.X) > .01f ? pivot.X : toModel.GetDeterminant()) < 0 ? -1 : 1;
        var order = _joints.Count(joint => joint.Role == part.Role && joint.Link == 0);
        var chain = new Bone[part.Tip is null ? 1 : Links];
        for (var link = 0; link < chain.Length; link++)
        {
            parent = chain[link] = Skeleton.Add($"{part.Role} {order}.{link}", parent, pivot + reach * link / (Links - 1));
            _joints.Add(new MovingBone(parent, part.Role, side, order, link, reach.Normalized));
        }

        return chain;
    }
}
