/*
 * Holds the parts of a pick-up and signals when the hero or a monster touches its trigger, passing
 * itself along so that one handler can serve many items. The three subclasses add no behaviour and
 * only tell the kinds apart.
 */
namespace Game.Views.Gameplay;

/// <summary>A pick-up on the road. Only its inner visual bobs, turns and shrinks; its trigger stays put.</summary>
internal abstract class CollectableView : Component, ITriggerEnter
{
    internal required Transform _localTransform;
    internal required ParticleSystem _collectFX;
    internal required Collider _collider;

    public Signal<CollectableView> Triggered { get; } = new();

    public Transform LocalTransform => _localTransform;

    /// <summary>
    /// Undoes everything that collecting changes, namely scale, collider and visibility, so the
    /// same object can be used for another run.
    /// </summary>
    public void ResetView()
    {
        _localTransform.SetScale(1);
        _localTransform.SetLocalY(0);
        _collider.Enabled = true;
        this.Show();
    }

    public void DisableCollider() => _collider.Enabled = false;

    public void PlayCollectFX() => _collectFX.Play();

    public void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Hero) || other.HasTag(Tags.Monster))
            Triggered.Invoke(this);
    }

    protected override void OnWake() => SceneObject.FixName();
}

internal sealed class GemView : CollectableView;

internal sealed class UpgraderView : CollectableView;

internal sealed class DowngraderView : CollectableView;
