/*
 * Takes the boss from standing, through flight, to a ragdoll fall. The final kick starts the
 * flight, which FixedUpdate carries on step by step; each multiplier reached then either plays a
 * smash and lets him fly on, or starts Fall. The model's BossPosition is kept up to date
 * throughout, as other controllers place things by it. Fall ends by announcing that the boss is
 * beaten, and Reset brings everything back for a new attempt.
 */
using System.Collections;

namespace Game.Controllers.Gameplay;

/// <summary>Flies the kicked boss through the walls, and drops him at the one that shows the target multiplier.</summary>
internal sealed class BossController : Controller, IFixedUpdatable
{
    private const float DefaultFade = 0.25f;

    private readonly BossView _view;
    private readonly GameModel _model;
    private readonly BossSettings _settings;
    private readonly MultiplierService _multiplierService;
    private readonly ClipAnimationController _clipAnimation;
    /// <summary>
    /// FixedUpdate moves the body only while this is Flying; once it is Dead, the ragdoll has the
    /// body to itself.
    /// </summary>
    private State _state;
    /// <summary>
    /// The direction of flight in world space, the arena's own forward axis. Reset sets it, so it
    /// follows the arena of the loaded level.
    /// </summary>
    private Vector3 _normal;

    public BossController(BossView view, GameModel model, BossSettings settings, MultiplierService multiplierService)
    {
        _view = view;
        _model = model;
        _settings = settings;
        _multiplierService = multiplierService;
        _clipAnimation = new ClipAnimationController(view.AnimationPlayer);
        _clipAnimation.Initialize(settings.Animations, settings.Transitions, DefaultFade);
        view.CacheRagdollPositions();

        AddListener(LevelEvents.Restart, Reset);
        AddListener(LevelEvents.Loaded, Reset);
        AddListener(LevelEvents.Revive, () => _clipAnimation.Play(AnimationTrigger.Idle));
        AddListener(BattleEvents.Failed, () => _clipAnimation.Play(AnimationTrigger.Winning));
        AddListener(GameEvents.FinalKick, OnFinalKick);
        AddListener(GameEvents.MultiplierReached, OnMultiplierReached);
    }

    private enum State
    {
        Idle,
        Flying,
        Dead,
    }

    public void FixedUpdate()
    {
        if (_state != State.Flying)
            return;

        // Speed times step gives the distance for one physics step: at a speed of 20 and a step of
        // 0.02 he moves 0.4.
        _view.MovePosition(_normal * (_settings.FlyingSpeed * Time.FixedStep));
        _model.BossPosition = _view.Rigidbody.Position;
    }

    protected override void OnDisabled()
    {
        StopAllCoroutines();
        _view.Hide();
    }

    private void Reset()
    {
        // A fall left running would go on to win the restarted level.
        StopAllCoroutines();
        _state = State.Idle;
        // The ragdoll goes off before the body is placed and animated, so that physics does not
        // pull at the new pose.
        _view.SetRagdollEnabled(false);
        _view.Show();
        _view.SetPosition(_model.ArenaPoint(_settings.FightPosition));
        // The half turn makes him face back along the arena, against the direction in which he
        // will fly.
        _view.SetRotation(_model.ArenaRotation.EulerAngles.Y + 180);
        _clipAnimation.PlayImmediately(AnimationTrigger.Idle);
        _normal = _model.ArenaRotation * Vector3.UnitZ;
        _model.BossPosition = _view.Rigidbody.Position;
    }

    private void OnFinalKick()
    {
        _state = State.Flying;
        _clipAnimation.Play(AnimationTrigger.Flying);
    }

    private void OnMultiplierReached(float multiplier)
    {
        // With a target of 3, the walls for 1 and 2 are smashed in passing and the one for 3
        // brings him down. A value above the target counts too, so a target between two walls ends
        // at the next one.
        if (multiplier.GreaterOrEqual(_multiplierService.GetTargetMultiplier()))
        {
            // Ends a smash sequence still running from the wall before, which would otherwise
            // bring the flying clip back during the fall.
            StopAllCoroutines();
            StartCoroutine(Fall(multiplier));
        }
        else
        {
            StartCoroutine(_clipAnimation.PlaySequence(AnimationTrigger.WallSmash, AnimationTrigger.Flying));
        }
    }

    private IEnumerator Fall(float multiplier)
    {
        // The state is still Flying here, so he moves on through the falling delay while listeners
        // already react to the broken wall.
        DispatchEvent(GameEvents.LastWallBroken);
        _clipAnimation.Play(AnimationTrigger.WallSmash);
        yield return new WaitForSeconds(_settings.FallingDelay);

        _state = State.Dead;
        _view.SetRagdollEnabled(true);
        DispatchEvent(GameEvents.BossFalling);
        yield return null;

        // The highest multiplier stands for the last wall, which gets the low impulse.
        var isLastWall = multiplier.Equal(_multiplierService.GetMaxMultiplier());
        var speed = isLastWall ? _settings.LowFallingImpulse : _settings.HighFallingImpulse;
        _view.SetVelocity(_model.ArenaRotation * _settings.FallingImpulseNormal * speed);

        // The boss flies backwards, so his own z runs against the flight.
        var start = _model.BossPosition;
        // The root stays behind while the ragdoll falls, so the position is taken from the chest,
        // and only along the flight: a chest at local z -3 puts it 3 beyond the start. Sideways
        // and vertical movement is left out.
        yield return Tweener.UpdateDuringTime(_settings.FallingDuration, () =>
            _model.BossPosition = start - _normal * _view.Transform.InverseTransformPoint(_view.ChestBody.Position).Z);
        // Sent only when the falling time is over, so listeners find the boss's final position in
        // the model.
        DispatchEvent(GameEvents.BossBeaten);
    }
}
