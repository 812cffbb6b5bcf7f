/*
 * Stands a skin under the container and turns it before its own camera from Show until Hide, both
 * of which SkinUnlockPopupController calls.
 */
namespace Game.Features.SkinShop;

/// <summary>The turntable on which the unlock popup's skin stands, with the camera that films it.</summary>
internal sealed class SkinPopupSceneView : Component
{
    internal required Camera _skinCamera;
    internal required Transform _container;
    internal required int _skinRotationSpeed;
    internal bool _isRotationEnabled = true;

    public Transform Container => _container;

    public void Show()
    {
        SceneObject.SetActive(true);
        _skinCamera.Enabled = true;
        // The turn so far stays on the container, so each showing sets it back to start from the
        // same angle.
        _container.LocalRotation = Quaternion.Identity;
    }

    public void Hide()
    {
        SceneObject.SetActive(false);
        _skinCamera.Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (_isRotationEnabled)
            _container.AddLocalRotationY(Time.UnscaledDelta * _skinRotationSpeed);
    }
}
