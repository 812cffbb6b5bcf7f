namespace Game.Configs.UI;

/// <summary>The collection's entries, and how it scrolls to the one on offer.</summary>
internal sealed class MonstersPopupSettings
{
    public required Template<MonstersPopupItemView> ButtonPrefab { get; init; }
    public required float ScrollDuration { get; init; }

    /// <summary>How far below the top of the list the entry comes to rest.</summary>
    public required float ScrollOffsetY { get; init; }
}
