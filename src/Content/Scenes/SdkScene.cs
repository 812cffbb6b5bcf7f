namespace Critterfold.Content;

/// <summary>The home of the SDKs' scene objects. The channel makes its managers on first use, and needs none.</summary>
internal static class SdkScene
{
    public static SceneObject[] Build() => [Node("SDK")];
}
