namespace Critterfold.Content;

/// <summary>Flattens a button's face under the finger and lets it wobble back. The button's own scale is left alone.</summary>
internal sealed class PressSquash(Transform face) : Component, IPressHandler
{
    private const float Stiffness = 700;
    private const float Damping = 20;
    private const float LongestStep = 0.025f;

    private static readonly Vector3 Squash = new(0.05f, -0.08f, 0);

    private float _target;
    private float _amount;
    private float _speed;

    /// <summary>A press that the button on the same object ignores, as when it is disabled, leaves the face still.</summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        var button = SceneObject.Get<SimpleButton>();
        if (button == null || (button.IsEnabled && button.IsInteractable))
            _target = 1;
    }

    public void OnPointerUp(PointerEvent pointer) => _target = 0;

    protected override void OnDisable() => (_target, _amount, _speed, face.LocalScale) = (0, 0, 0, Vector3.One);

    protected override void OnUpdate()
    {
        if (Math.Abs(_target - _amount) + Math.Abs(_speed) < 0.001f)
            return;

        // A spring this stiff would blow up on a long step, so a long frame is taken in short ones.
        for (var left = Time.UnscaledDelta; left > 0; left -= LongestStep)
        {
            var seconds = Math.Min(left, LongestStep);
            _speed += ((_target - _amount) * Stiffness - _speed * Damping) * seconds;
            _amount += _speed * seconds;
        }

        face.LocalScale = Vector3.One + Squash * _amount;
    }
}
