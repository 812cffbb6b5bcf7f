namespace Game.Views.Gameplay;

/// <summary>A pick-up of a kind that gates take. The ones that fly are copies of their own, never those on the road.</summary>
internal abstract class ThrowableView : CollectableView
{
    internal Trail? _trailRenderer;

    public void PlayTrail() => _trailRenderer?.Enabled = true;

    /// <summary>The trail vanishes at once.</summary>
    public void StopTrail() => _trailRenderer?.Enabled = false;
}

internal sealed class BallView : ThrowableView;

internal sealed class EnergyView : ThrowableView;

internal sealed class KeyView : ThrowableView;
