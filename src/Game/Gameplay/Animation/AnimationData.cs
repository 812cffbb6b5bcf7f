namespace Game.DataTypes;

/// <summary>A clip, the trigger that plays it, and how fast.</summary>
internal sealed record AnimationData(AnimationTrigger Trigger, AnimationClip AnimationClip, float Speed = 1);

/// <summary>The cross-fade from one clip to another. Either side may be <see cref="AnimationTrigger.ANY"/>.</summary>
internal sealed record AnimationFadeData(
    AnimationTrigger FirstTrigger, AnimationTrigger SecondTrigger, float FadeDuration, bool ToBothSides = false);
