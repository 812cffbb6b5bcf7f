namespace Game.Components;

/// <summary>For authoring: scatters objects at random over a sphere, or through it.</summary>
internal sealed class SphereMaker : Component
{
    internal required Transform[] _children;
    internal float _radius = 4;

    public void MakeOn() => Scatter(Chance.Looks.OnUnitSphere);

    public void MakeInside() => Scatter(Chance.Looks.InsideUnitSphere);

    private void Scatter(Func<Vector3> point)
    {
        foreach (var child in _children)
            child.LocalPosition = point() * _radius;
    }
}

/// <summary>For authoring: records the measures of an upright grid of objects.</summary>
internal sealed class GridComponentXY : Component
{
    public required int _cols;
    public required float _spacingX;
    public required float _spacingY;
    public required Transform[] _children;
}

/// <summary>For authoring: records the measures of a grid of objects on the ground.</summary>
internal sealed class GridComponentXZ : Component
{
    public required int _cols;
    public required float _spacingX;
    public required float _spacingZ;
}
