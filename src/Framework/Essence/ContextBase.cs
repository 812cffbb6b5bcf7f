using Velkan.Signals;

namespace Velkan.Essence;

/// <summary>
/// A scene's composition root. It owns the container and the controller tree: it builds the tree when it starts, ticks it,
/// carries events through it, and disposes it when the scene goes.
/// </summary>
public abstract partial class ContextBase : Component
{
    /// <summary>Bound under their runtime types before anything else.</summary>
    internal object[] _settings = [];

    /// <inheritdoc cref="_settings"/>
    internal Component[] _behaviours = [];

    /// <summary>When false, nothing is built until <see cref="Initialize"/> is called.</summary>
    internal bool _isAutoInitialize = true;

    private bool _isPaused;
    private bool _isInitialized;

    public MvcContainer Container { get; } = new();
    public Signal Initialized { get; } = new();

    /// <summary>While false the tree is not ticked; events still flow.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>The longest frame time that a tick is told of, in seconds.</summary>
    public float MaxDeltaTime { get; set => field = Maths.Clamp01(value); } = 0.05f;

    /// <summary>Exists from the context's waking until its destruction.</summary>
    protected internal Controller? RootController { get; private set; }

    private Controller Root => RootController ?? throw new InvalidOperationException($"{this} is not awake.");

    private Controller? TickedRoot => IsEnabled && !_isPaused ? RootController : null;

    private float DeltaTime => MathF.Min(Time.Delta, MaxDeltaTime);

    public void Initialize()
    {
        if (_isInitialized)
            throw new InvalidOperationException("Context already initialized!");

        foreach (var instance in _settings.Concat(_behaviours))
            Container.BindUntypedInstance(instance);
        InstallBindings();
        Container.Initialize();

        foreach (var mediator in _mediators)
            Root.AddController(Container.CreateMediator(mediator.ControllerType, mediator.ViewType, mediator.View));
        OnInitialized();
        Root.Initialize();
        Initialized.Invoke();
        _isInitialized = true;
    }

    protected abstract void InstallBindings();

    protected virtual void OnAwake() { }

    /// <summary>Runs once the container is locked, before any controller is initialised.</summary>
    protected virtual void OnInitialized() { }

    /// <summary>Runs after the tree and the container have been disposed.</summary>
    protected virtual void OnDispose() { }

    /// <summary>Adds every lazy singleton controller to the root, in binding order. For <see cref="OnInitialized"/>.</summary>
    protected void CreateLazySingletonControllers()
    {
        foreach (var binding in Container.GetBindingsOfBase<Controller>())
        {
            if (binding is { IsSingleton: true, IsLazy: true })
                Root.CreateController(binding.ServiceType);
        }
    }

    protected sealed override void OnWake()
    {
        RootController = new InternalRootController();
        RootController.SetContext(this);
        OnAwake();
    }

    /// <summary>An override that needs the tree calls this first.</summary>
    protected override void OnStart()
    {
        if (_isAutoInitialize)
            Initialize();
    }

    protected sealed override void OnFixedUpdate() => TickedRoot?.FixedUpdateChildren();

    protected sealed override void OnUpdate() => TickedRoot?.UpdateChildren(DeltaTime);

    protected sealed override void OnLateUpdate() => TickedRoot?.LateUpdateChildren(DeltaTime);

    protected sealed override void OnApplicationFocus(bool hasFocus)
    {
        if (!Application.IsEditor)
            OnApplicationPause(!hasFocus);
    }

    protected sealed override void OnApplicationPause(bool isPaused)
    {
        _isPaused = isPaused;
        if (!isPaused)
            Root.ApplicationResume();
    }

    protected sealed override void OnApplicationQuit() => Root.ApplicationQuit();

    protected sealed override void OnDestroy()
    {
        Root.Dispose();
        RootController = null;
        Container.Dispose();
        OnDispose();
    }
}
