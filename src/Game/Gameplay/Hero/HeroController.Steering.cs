/*
 * Moves the hero along the road in physics steps and steers him sideways by touch or keyboard.
 * Input changes a target offset; each step brings the real offset nearer to it, derives the lean
 * from that movement and places the body. Steering goes on during a hit, while the damage routine
 * drives the distance.
 */
using System.Collections;

namespace Game.Controllers.Gameplay;

// Running and steering.
internal sealed partial class HeroController
{
    private VelkanCoroutine? _following;
    private float _targetOffsetX;
    private float _prevOffsetX;

    public void FixedUpdate()
    {
        // In the Impact state the distance is left to the hit's tween, but the step must go on or
        // the body would not follow it. Any other state leaves the body alone.
        if (_model.HeroState == HeroState.Running)
            _model.HeroDistance += _settings.RunningSpeedZ * _model.HeroSpeedMultiplier * _model.HeroDebugSpeedMultiplier;
        else if (_model.HeroState != HeroState.Impact)
            return;

        // Clamping the stored target keeps a drag past the edge from piling up, so dragging back
        // takes effect at once.
        _targetOffsetX = Math.Clamp(_targetOffsetX, -_settings.MaxMoveOffsetX, _settings.MaxMoveOffsetX);
        // The lerp softens the approach and the second call caps it: at a speed of 10 and a step
        // of 0.02, he moves at most 0.2 sideways.
        var aim = Maths.Lerp(_model.HeroOffsetX, _targetOffsetX, _settings.RunningLerpX);
        var offset = Maths.MoveTowards(_model.HeroOffsetX, aim, _settings.RunningSpeedX * Time.FixedStep);

        // With a RotationOffsetX of 0.1 and a MaxRotationY of 30, a move of 0.05 in one step aims
        // at a lean of 15 degrees.
        var lean = Math.Clamp((offset - _prevOffsetX) / _settings.RotationOffsetX, -1, 1) * _settings.MaxRotationY;
        _model.HeroRotationOffset = Maths.LerpAngle(_model.HeroRotationOffset, lean, _settings.RotationLerpSpeed);
        _prevOffsetX = offset;

        // The placement trails the offset by one step, so the lean starts before the body moves.
        PlaceOnRoad();
        _model.HeroOffsetX = offset;
    }

    private void PlaceOnRoad()
    {
        var road = _roadService.Travel(_view.Rigidbody, _model.HeroDistance, _model.HeroOffsetX, _model.HeroRotationOffset);
        _model.HeroPosition = _view.Rigidbody.Position;
        _model.HeroRotation = road.Rotation;
    }

    private void OnTouchBegan()
    {
        // A press right after a release leaves no frame without a touch, and the last one's routine would steer as well.
        StopCoroutine(_following);
        _targetOffsetX = _model.HeroOffsetX;
        if (_model.HeroState != HeroState.Battle)
            _following = StartCoroutine(FollowTouch());
    }

    private IEnumerator FollowTouch()
    {
        var previous = _touchUtil.GetNormalizedTouchPosition().X;
        while (_touchUtil.HasTouch() && _model.HeroState != HeroState.Battle)
        {
            var x = _touchUtil.GetNormalizedTouchPosition().X;
            if (!_isInputLocked)
                _targetOffsetX += (x - previous) * _settings.SwipeSpeedX;
            // Updated even while input is locked, so that a finger moved meanwhile causes no leap
            // on unlocking.
            previous = x;
            yield return null;
        }
        // On release the rest of the way to the target is dropped, and he stops drifting sideways.
        _targetOffsetX = _model.HeroOffsetX;
    }

    private void KeyboardMoving(int direction)
    {
        // Offset and target change together; otherwise the next physics step would pull him back
        // to the old target.
        if (_model.HeroState != HeroState.Battle && !_isInputLocked)
            _targetOffsetX = _model.HeroOffsetX += _settings.KeyboardRunningSpeed * direction * Time.Delta;
    }
}
