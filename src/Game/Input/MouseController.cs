/*
 * Polls the left button and sends TouchBegan on press, TouchMoved on every frame it stays down,
 * even without movement, and TouchEnded on release.
 */
namespace Game.Controllers.Gameplay;

/// <summary>Imitates the touch events with the left mouse button in the editor, which has no touches.</summary>
internal sealed class MouseController : Controller, IUpdatable
{
    private bool _isMouseDown;
    private Vector3 _lastMousePosition;

    public void Update(float deltaTime)
    {
        var position = Input.MousePosition.WithZ();
        if (Input.MouseWentDown)
        {
            _isMouseDown = true;
            // Makes the first move's delta zero, as TouchMoved goes out in this same frame;
            // otherwise it would jump from where the last drag ended.
            _lastMousePosition = position;
            DispatchEvent(TouchEvents.TouchBegan, position);
        }
        else if (Input.MouseWentUp)
        {
            _isMouseDown = false;
            DispatchEvent(TouchEvents.TouchEnded, position);
        }

        if (!_isMouseDown)
            return;

        DispatchEvent(TouchEvents.TouchMoved, new TouchMoveData(position, position - _lastMousePosition));
        _lastMousePosition = position;
    }
}
