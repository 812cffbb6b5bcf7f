/*
 * Builds a photo's view from the subject's posed vertices. It gathers them in world space, sets
 * the eye back in proportion to their bounds, and projects each one to find the extent seen. An
 * off-centre lens is then cut to that extent.
 */
namespace Critterfold.Desktop;

/// <summary>Finds the view in which a posed model just fills its photo.</summary>
internal static class PhotoFraming
{
    /// <summary>In sizes of the subject: far enough for a mild perspective.</summary>
    private const float Distance = 2.5f;

    public static View Frame(Photo photo, SceneObject subject, Gpu gpu)
    {
        var points = PointsOf(subject, gpu);
        var bounds = points.Aggregate(Bounds.Empty, (all, point) => all.Including(point));
        var size = bounds.Size.Length();
        var rotation = Quaternion.Euler(photo.Pitch, 180 + photo.Yaw, 0);
        // Points lie within half a size of the centre, so their depths stay between 2 and 3 sizes,
        // inside the lens's planes at 1 and 5.
        var eye = bounds.Center - rotation * Vector3.UnitZ * size * Distance;

        var seen = Bounds.Empty;
        foreach (var point in points)
        {
            var local = Quaternion.Conjugate(rotation) * (point - eye);
            seen = seen.Including(local / local.Z);
        }

        var aspect = (float)photo.Width / photo.Height;
        // For a 200 by 100 photo and an extent of 1 by 0.6, max(0.5, 0.6) lets height decide: half
        // is (0.6, 0.3) before the margin widens it.
        var half = new Vector2(aspect, 1) * Math.Max(seen.Size.X / aspect, seen.Size.Y) / 2 / (1 - 2 * Photo.Margin);
        // The extent was measured one unit ahead, but the lens takes it at the near plane, size
        // units away.
        var (min, max) = ((seen.Center.XY - half) * size, (seen.Center.XY + half) * size);
        var lens = Matrix4x4.CreatePerspectiveOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, size, size * Distance * 2);
        return View.Through(lens, eye, rotation, photo.Width, photo.Height);
    }

    // From the card's copies, as the meshes have let go of their vertices once these were made.
    private static List<Vector3> PointsOf(SceneObject subject, Gpu gpu)
    {
        var points = new List<Vector3>();
        foreach (var renderer in subject.FindAll<MeshRenderer>().Where(renderer => renderer is { Enabled: true, Mesh: not null }))
        {
            Matrix4x4[] skins = [.. Enumerable.Range(0, renderer.Bones.Length).Select(renderer.SkinOf)];
            foreach (var vertex in gpu.CopyOf(renderer.Mesh!).ReadVertices())
            {
                var place = skins.Length == 0
                    ? renderer.Transform.LocalToWorld
                    : Matrix4x4.Lerp(skins[vertex.Bone], skins[vertex.SecondBone], vertex.SecondWeight);
                points.Add(Vector3.Transform(vertex.Position, place));
            }
        }

        // With nothing to measure, a unit cube keeps the size above zero.
        return points.Count > 0 ? points : [Vector3.Zero, Vector3.One];
    }
}
