namespace Game.Components;

/// <summary>Passes the contacts of its trigger on as signals, so that one view can own several zones.</summary>
internal sealed class TriggerComponent : Component, ITriggerEnter, ITriggerStay, ITriggerExit
{
    internal required Collider _collider;

    public Signal<SceneObject> TriggerEnter { get; } = new();
    public Signal<SceneObject> TriggerExit { get; } = new();
    public Signal<SceneObject> TriggerStay { get; } = new();

    public void SetEnabled(bool isEnabled) => _collider.Enabled = isEnabled;

    public void OnTriggerEnter(Collider other) => TriggerEnter.Invoke(other.SceneObject);

    public void OnTriggerStay(Collider other) => TriggerStay.Invoke(other.SceneObject);

    public void OnTriggerExit(Collider other) => TriggerExit.Invoke(other.SceneObject);
}
