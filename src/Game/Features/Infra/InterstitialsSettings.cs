namespace Game.Features.Infra.Configs;

/// <summary>Interstitials have nothing to tune: the channel decides when one is due.</summary>
internal sealed class InterstitialsSettings;
