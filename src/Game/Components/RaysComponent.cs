namespace Game.Components;

/// <summary>Two fans of rays that turn at different speeds, in degrees a second.</summary>
internal sealed class RaysComponent : Component
{
    internal required Transform _transformA;
    internal required Transform _transformB;
    internal float _speedA = -30;
    internal float _speedB = -20;

    protected override void OnUpdate()
    {
        _transformA.LocalRotation *= Quaternion.Euler(0, 0, _speedA * Time.Delta);
        _transformB.LocalRotation *= Quaternion.Euler(0, 0, _speedB * Time.Delta);
    }
}
