/*
 * Maps each trigger to a registered clip and asks the animation player to play it. Play looks up
 * the fade for the pair made of the current trigger and the new one, then goes through Begin,
 * which also serves PlayImmediately and records the new state and trigger. Clips must be
 * registered before they are played, since an unknown trigger throws on lookup. The two sequence
 * coroutines compare a remembered turn number with the shared counter, which Begin and Stop raise,
 * and give up when it has changed.
 */
using System.Collections;

namespace Game.Components;

/// <summary>Plays a figure's clips by trigger, with a cross-fade chosen by the pair of triggers.</summary>
internal sealed class ClipAnimationController(AnimationPlayer animationPlayer)
{
    private readonly Dictionary<AnimationTrigger, AnimationData> _animations = [];
    private readonly Dictionary<int, AnimationFadeData> _transitions = [];
    private readonly Dictionary<AnimationTrigger, AnimationFadeData> _transitionsFromAny = [];
    private readonly Dictionary<AnimationTrigger, AnimationFadeData> _transitionsToAny = [];
    private float _defaultFadeDuration = 0.25f;
    private AnimationTrigger _currentTrigger;
    private AnimationState? _currentState;

    // Counts plays and stops, so that a sequence can tell that something else has taken over the figure.
    private int _turn;

    public bool IsCurrentStateCompleted => _currentState?.NormalizedTime >= 0;

    public void Initialize(AnimationData[] animations, AnimationFadeData[] transitions, float defaultFadeDuration)
    {
        _defaultFadeDuration = defaultFadeDuration;
        foreach (var animation in animations)
            RegisterAnimation(animation);
        foreach (var fade in transitions)
        {
            AddTransition(fade.FirstTrigger, fade.SecondTrigger, fade);
            // A two-way fade is stored a second time with its triggers swapped, so lookups need to
            // try only one order.
            if (fade.ToBothSides)
                AddTransition(fade.SecondTrigger, fade.FirstTrigger, fade);
        }
    }

    public void RegisterAnimation(AnimationTrigger trigger, AnimationClip clip, float speed) =>
        RegisterAnimation(new AnimationData(trigger, clip, speed));

    /// <summary>
    /// The first registration of a trigger wins; a later one is logged and dropped, leaving the
    /// clip already stored.
    /// </summary>
    public void RegisterAnimation(AnimationData animation)
    {
        if (!_animations.TryAdd(animation.Trigger, animation))
            Log.Error($"Animation with trigger \"{animation.Trigger}\" is already registered.");
    }

    /// <summary>
    /// A repeated pair of concrete triggers throws, because Add refuses an existing key, while a
    /// repeated pair with ANY replaces the earlier fade.
    /// </summary>
    public void AddTransition(AnimationTrigger first, AnimationTrigger second, AnimationFadeData fade)
    {
        if (first == AnimationTrigger.ANY)
            _transitionsFromAny[second] = fade;
        else if (second == AnimationTrigger.ANY)
            _transitionsToAny[first] = fade;
        else
            _transitions.Add(GetTransitionHash(first, second), fade);
    }

    /// <summary>
    /// The most specific rule wins: the exact pair, then a fade from this trigger to ANY, then one
    /// from ANY to the new trigger, and last the default duration.
    /// </summary>
    public float GetFadeDuration(AnimationTrigger from, AnimationTrigger to) =>
        _transitions.TryGetValue(GetTransitionHash(from, to), out var fade)
        || _transitionsToAny.TryGetValue(from, out fade)
        || _transitionsFromAny.TryGetValue(to, out fade)
            ? fade.FadeDuration
            : _defaultFadeDuration;

    public AnimationState Play(AnimationTrigger trigger, float normalizedTime = 0)
    {
        // The fade is worked out before Begin runs, while the current trigger is still the one
        // being left. Before the first play that is the enum's zero value.
        var state = Begin(trigger, GetFadeDuration(_currentTrigger, trigger), normalizedTime);
        state.Speed = _animations[trigger].Speed;
        return state;
    }

    /// <summary>Cuts to the clip, which keeps the speed it last had.</summary>
    public AnimationState PlayImmediately(AnimationTrigger trigger, float normalizedTime = 0) =>
        Begin(trigger, 0, normalizedTime);

    /// <summary>Plays the second clip once the first has finished, unless another has been played meanwhile.</summary>
    public IEnumerator PlaySequence(AnimationTrigger first, AnimationTrigger second)
    {
        var state = Play(first);
        // Read after Play, which raises the counter itself; a number taken earlier would make the
        // sequence end at once.
        var turn = _turn;
        while (turn == _turn && state.IsRunning)
            yield return null;
        if (turn == _turn)
            Play(second);
    }

    /// <summary>Like <see cref="PlaySequence"/>, but starts the second clip so that its fade ends with the first.</summary>
    public IEnumerator PlaySequenceWithFade(AnimationTrigger first, AnimationTrigger second)
    {
        var state = Play(first);
        var turn = _turn;
        var fade = GetFadeDuration(first, second);
        // With a clip of 2 seconds and a fade of 0.25, the wait ends at normalized time 0.875,
        // when 2 * 0.125 = 0.25 is left.
        while (turn == _turn && state.IsRunning && state.Duration * (1 - state.NormalizedTime) > fade)
            yield return null;
        if (turn == _turn)
            Play(second);
    }

    public void Stop()
    {
        // Ends any waiting sequence, which would otherwise see its clip no longer running and
        // start the second one.
        _turn++;
        animationPlayer.Stop();
    }

    public void SetSpeed(float speed) => _currentState?.Speed = speed;

    public void SetTime(float normalizedTime) => _currentState?.NormalizedTime = normalizedTime;

    /// <summary>
    /// Packs a pair into one number that depends on order: 3 then 7 gives 307, 7 then 3 gives 703.
    /// Pairs stay distinct only while trigger values lie between 0 and 99.
    /// </summary>
    private static int GetTransitionHash(AnimationTrigger first, AnimationTrigger second) => (int)first * 100 + (int)second;

    private AnimationState Begin(AnimationTrigger trigger, float fade, float normalizedTime)
    {
        _currentState = animationPlayer.Play(_animations[trigger].AnimationClip, fade);
        _currentState.NormalizedTime = normalizedTime;
        _currentTrigger = trigger;
        _turn++;
        return _currentState;
    }
}
