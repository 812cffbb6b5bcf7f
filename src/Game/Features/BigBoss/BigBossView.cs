namespace Game.Features.BigBoss;

/// <summary>The parent of the big boss's model.</summary>
internal sealed class BigBossView : Component;
