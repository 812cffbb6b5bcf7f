namespace Game.Views.Gameplay;

/// <summary>The parent of the walls, placed at the arena.</summary>
internal sealed class WallsView : Component;
