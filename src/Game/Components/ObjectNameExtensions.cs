namespace Game;

internal static class ObjectNameExtensions
{
    /// <summary>Cuts the name before its first underscore, unless the name begins with it.</summary>
    public static void FixName(this SceneObject sceneObject)
    {
        if (sceneObject.Name.IndexOf('_') is > 0 and var end)
            sceneObject.Name = sceneObject.Name[..end];
    }
}
