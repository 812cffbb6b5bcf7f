namespace Critterfold.Content;

/// <summary>For looks that give way to the camera: where it stands and what its rig follows, over the ground.</summary>
internal static class Sight
{
    /// <summary>False unless the main camera sits in a camera rig that has a live camera.</summary>
    public static bool TryFollowed(out Transform camera, out Transform subject)
    {
        (camera, subject) = (null!, null!);
        if (Camera.Main?.Transform is not { } eye || eye.SceneObject.FindInParents<CameraRig>()?.Live is not { } live)
            return false;

        (camera, subject) = (eye, live.Target);
        return true;
    }

    public static float GroundDistance(Vector3 from, Vector3 to) => ((to - from) with { Y = 0 }).Length();
}
