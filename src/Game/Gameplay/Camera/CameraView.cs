namespace Game.Views.Gameplay;

/// <summary>The scene's camera, its set-ups, and the target that they all follow and look at.</summary>
internal sealed class CameraView : Component
{
    internal required Transform _pointer;
    internal required Camera _camera;

    /// <summary>One for each <see cref="GameCameraType"/>, in its order.</summary>
    internal required VirtualCamera[] _cameras;

    private VirtualCamera? _currentCamera;

    public Transform Pointer => _pointer;
    public Camera Camera => _camera;

    public VirtualCamera GetCamera(GameCameraType type) => _cameras[type.ToInt()];

    /// <summary>What reframes a set-up's picture, which in this rig is the set-up itself.</summary>
    public VirtualCamera GetRecomposer(GameCameraType type) => GetCamera(type);

    public void ChangeCamera(GameCameraType type)
    {
        _currentCamera?.Priority = 0;
        _currentCamera = GetCamera(type);
        _currentCamera.Priority = 1;
    }

    public void SetZoomScale(GameCameraType type, float zoom) => GetRecomposer(type).ZoomScale = zoom;

    /// <summary>Moves the running camera.</summary>
    public void SetFollowOffset(Vector3 offset) => GetCamera(GameCameraType.Running).FollowOffset = offset;

    protected override void OnWake() => _currentCamera = _cameras[0];
}
