namespace Game.Features.ChestRoom;

/// <summary>The model of one chest in the room.</summary>
internal sealed class ChestRoomChestView : Component
{
    internal required Tween _openTween;
    internal required SceneObject _gems;
    internal required ParticleSystem _openFX;
    internal float _rotationDuration = 0.2f;

    public bool IsOpened { get; private set; }

    public void ResetView()
    {
        IsOpened = false;
        _openTween.RewindToStart();
        _gems.Hide();
        StopAllRoutines();
    }

    public void PlayOpenAnimation(RewardType type)
    {
        IsOpened = true;
        _openFX.Play();
        _gems.SetActive(type == RewardType.Gems);
        // Hidden behind the exit popup, it can play nothing, and comes back open.
        if (!SceneObject.ActiveInHierarchy)
        {
            ShowOpened();
            return;
        }

        StartRoutine(_openTween.AnimationRoutine());

        var angle = Transform.GetLocalRotationY();
        StartRoutine(Tweener.Tween(
            _rotationDuration, Easing.SineOut,
            share => Transform.SetLocalRotationY(VelkanMath.LerpAngleUnclamped(angle, 0, share))));
    }

    // The exit popup hides the chests, which would leave one that was opening stuck half way.
    protected override void OnDisable()
    {
        if (IsOpened)
            ShowOpened();
    }

    private void ShowOpened()
    {
        _openTween.RewindToEnd();
        Transform.SetLocalRotationY(0);
    }
}
