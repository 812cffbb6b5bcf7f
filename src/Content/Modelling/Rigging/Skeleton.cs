namespace Critterfold.Content;

/// <summary>One copy of a boned model in a scene.</summary>
internal sealed record Figure(MeshRenderer Renderer, AnimationPlayer Player)
{
    public Transform this[Bone bone] => Player.Bones[bone];

    /// <summary>A new object that rides on a bone, at a point of the model's space: a hat's seat, a muzzle.</summary>
    public SceneObject Attach(string name, Bone bone, Point at)
    {
        var attached = new SceneObject(name);
        attached.Transform.SetParent(this[bone]);
        attached.Transform.LocalPosition = at.Vector - bone.Pivot;
        return attached;
    }
}

/// <summary>The bones of a model. Shapes that are given no bone follow <see cref="Root"/>.</summary>
internal sealed class Skeleton
{
    private readonly List<Bone> _bones = [new(0, "Root", null, Vector3.Zero)];

    public Bone Root => _bones[0];

    public Bone Add(string name, Bone parent, Point pivot)
    {
        if (_bones.Count == MeshRenderer.MostBones)
            throw new InvalidOperationException($"There is no room for the bone {name}.");
        _bones.Add(new Bone(_bones.Count, name, parent, pivot));
        return _bones[^1];
    }

    /// <summary>
    /// Adds a bone and its mirror image, which is its <see cref="Bone.Twin"/> and hangs from the parent's twin.
    /// </summary>
    public Bone Pair(string name, Bone parent, Point pivot)
    {
        var bone = Add(name, parent, pivot);
        bone.Twin = Add($"{name} twin", parent.Twin, pivot with { X = -pivot.X });
        return bone;
    }

    /// <summary>Puts a renderer, a player and the bones' objects on <paramref name="holder"/>.</summary>
    public Figure Build(SceneObject holder, Mesh mesh, Material? material = null)
    {
        var transforms = new Transform[_bones.Count];
        foreach (var bone in _bones)
        {
            var transform = transforms[bone] = new SceneObject(bone.Name).Transform;
            transform.SetParent(bone.Parent is { } parent ? transforms[parent] : holder.Transform);
            transform.LocalPosition = bone.Pivot - (bone.Parent?.Pivot ?? default);
        }

        var renderer = new MeshRenderer
        {
            Mesh = mesh,
            Material = material ?? Material.Default,
            Bones = transforms,
            BindPoses = [.. _bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Pivot))],
        };
        return new Figure(holder.Add(renderer), holder.Add(new AnimationPlayer { Bones = transforms }));
    }
}
