namespace Game;

internal static class DirtyUtil
{
    /// <summary>Where an authoring tool would learn that a view's data changed. The game has no use for it.</summary>
    public static void SetDirty(object target)
    {
    }
}
