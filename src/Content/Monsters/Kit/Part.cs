namespace Critterfold.Content;

/// <summary>What a part is to the clips, which move every part of a role alike.</summary>
internal enum Role
{
    Still,
    Head,
    Jaw,
    Ear,
    Arm,
    RaisedArm,
    Wing,
    Leg,
    Tail,
    Stalk,
    Neck,
    Spinner,
    Drifter,
    Flame,
    OpenEyes,
    HappyEyes,
    CrossedEyes,
    OpenMouth,
    Grin,
}

/// <summary>
/// A piece of a monster, modelled about its own joint and then placed on its parent. Any <see cref="Content.Shape"/>
/// is a part that keeps still.
/// </summary>
internal sealed record Part(Role Role, params Part[] Children)
{
    public Shape? Shape { get; init; }

    public Matrix4x4 Placement { get; init; } = Matrix4x4.Identity;

    /// <summary>For a part that bends along its length: where it ends, from its joint.</summary>
    public Point? Tip { get; init; }

    /// <summary>Set where the joint is not at the part's origin.</summary>
    public Point Pivot { get; init; }

    public static implicit operator Part(Shape shape) => new(Role.Still) { Shape = shape };

    public Part At(double x, double y, double z) => At((x, y, z));

    public Part At(Point offset) => Then(Matrix4x4.CreateTranslation(offset));

    public Part Turn(double x = 0, double y = 0, double z = 0) => Then(Curves.Rotation(x, y, z));

    public Part Scale(double factor) => Then(Matrix4x4.CreateScale((float)factor));

    public Part Flip() => Then(Matrix4x4.CreateScale(-1, 1, 1));

    public Part Mirror() => new(Role.Still, this, Flip());

    public Part Ring(int count) => new(Role.Still, [.. Enumerable.Range(0, count).Select(i => Turn(y: 360.0 * i / count))]);

    private Part Then(Matrix4x4 step) => this with { Placement = Placement * step };
}
