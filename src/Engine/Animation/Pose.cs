namespace Critterfold.Engine;

/// <summary>A bone's placement within its parent.</summary>
public record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public Vector3 Position = Position;
    public Quaternion Rotation = Rotation;
    public Vector3 Scale = Scale;
}

/// <summary>The placement of each of a figure's bones, by its index in <see cref="AnimationPlayer.Bones"/>.</summary>
public sealed class Pose(int boneCount)
{
    private readonly BonePose[] _bones = new BonePose[boneCount];

    public ref BonePose this[int bone] => ref _bones[bone];

    internal void CopyFrom(Pose other) => other._bones.CopyTo(_bones, 0);

    internal void BlendTowards(Pose other, float share)
    {
        for (var i = 0; i < _bones.Length; i++)
        {
            var (from, to) = (_bones[i], other._bones[i]);
            _bones[i] = new(
                Vector3.Lerp(from.Position, to.Position, share),
                Quaternion.Lerp(from.Rotation, to.Rotation, share),
                Vector3.Lerp(from.Scale, to.Scale, share));
        }
    }
}
