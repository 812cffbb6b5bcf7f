namespace Game.Views.UI;

/// <summary>The space in which claimed gems fly.</summary>
internal sealed class RewardsAnimationView : Component;

/// <summary>One flying gem.</summary>
internal sealed class RewardParticleView : Component
{
    public Vector3 Position => Transform.LocalPosition;
}
