using System.Collections;

namespace Critterfold.Engine;

/// <summary>
/// Behaviour or data on a scene object. It is woken when its object first becomes active in the hierarchy, then
/// enabled, then started before its first update. An exception in a callback is logged and ends that callback alone.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    /// <summary>Set when the component is added to an object.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (SceneObject != null)
                Sync();
        }
    }

    /// <summary>True from <see cref="OnEnable"/> until <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsAwake { get; private set; }

    internal bool IsScheduled { get; set; }

    /// <summary>Routines remember the generation they started in; raising it stops them all.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>
    /// Runs the routine's first step at once and the rest frame by frame, until it ends, the object is deactivated or
    /// the component is destroyed. On an inactive object, or for a destroyed component, it does not start.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => World.Current.Routines.Start(this, steps);

    public void StopRoutine(IEnumerator steps) => World.Current.Routines.Stop(this, steps);

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Removes this component, not its object, at the end of the frame.</summary>
    public void DestroyComponent() => World.Current.Lifecycle.Doom(this);

    public override string ToString() => $"{GetType().Name} on {SceneObject?.Path}";

    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>After updates and routines, before late updates.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>For the engine's camera rig and effects, which must see where the game has left everything.</summary>
    private protected virtual void OnPresent() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnApplicationFocus(bool hasFocus) { }

    protected virtual void OnApplicationPause(bool isPaused) { }

    protected virtual void OnApplicationQuit() { }

    /// <summary>Brings the component in line with its object. Each step looks again, as a callback may change either.</summary>
    internal void Sync()
    {
        if (!IsAwake && !IsDestroyed && SceneObject.ActiveInHierarchy)
        {
            IsAwake = true;
            Invoke(Callback.Wake);
        }

        var shouldRun = IsAwake && !IsDestroyed && _enabled && SceneObject.ActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        if (shouldRun)
            World.Current.Lifecycle.Schedule(this);
        Invoke(shouldRun ? Callback.Enable : Callback.Disable);
    }

    internal void Finish()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Sync();
        if (IsAwake)
            Invoke(Callback.Destroy);
        StopAllRoutines();
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Update: OnUpdate(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.Present: OnPresent(); break;
                case Callback.FixedUpdate: OnFixedUpdate(); break;
                case Callback.Wake: OnWake(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Quit: OnApplicationQuit(); break;
                case Callback.Suspend or Callback.Resume:
                    OnApplicationFocus(callback == Callback.Resume);
                    OnApplicationPause(callback == Callback.Suspend);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
