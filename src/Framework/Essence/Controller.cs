using Velkan.DataTypes;
using Velkan.Signals;

namespace Velkan.Essence;

/// <summary>
/// A node of a context's logic tree. It owns its children, its event subscriptions and its tracked routines, and lets go
/// of them all when it is disposed. An inactive controller silences its whole subtree.
/// </summary>
public abstract partial class Controller : IDisposable
{
    private static int _lastUsedID;

    private readonly int _id = ++_lastUsedID;
    private ContextBase? _context;
    private bool _isDisposed;

    public bool IsInitialized { get; private set; }
    public bool IsActive { get; private set; } = true;
    public Signal Initialized { get; } = new();

    private string ClassName => GetType().Name;

    private ContextBase Context => _context ?? throw new VelkanException(this, "Context is not assigned yet.");

    public void SetContext(ContextBase context) =>
        _context = _context is null ? context : throw new VelkanException(this, "Context is already assigned!");

    /// <summary>The hooks run before <see cref="IsActive"/> changes, and also before the controller is initialised.</summary>
    public void SetActive(bool isActive)
    {
        if (isActive && !IsActive)
            OnEnabled();
        else if (!isActive && IsActive)
            OnDisabled();
        IsActive = isActive;
    }

    public virtual void Dispose()
    {
        if (_isDisposed)
        {
            LogWarning("Controller is already disposed.");
            return;
        }

        OnDispose();
        StopAllCoroutines();
        RemoveFromParentController(false);
        RemoveAllEvents();
        RemoveAllControllers(true);
        if (this is not InternalRootController)
            _context?.Container.ReleaseInstance(this);
        _isDisposed = true;
    }

    public override int GetHashCode() => _id;

    internal void Initialize()
    {
        if (IsInitialized)
            return;

        OnInitialized();
        if (IsActive)
            OnEnabled();
        Initialized.Invoke();
        IsInitialized = true;

        // A copy, because a child may change its priority, and so its place, as it initialises.
        foreach (var child in _children.ToArray())
            child.Initialize();
    }

    internal void ApplicationResume()
    {
        OnApplicationResume();
        for (var i = 0; i < _children.Count; i++)
            _children[i].ApplicationResume();
    }

    internal void ApplicationQuit()
    {
        OnApplicationQuit();
        for (var i = 0; i < _children.Count; i++)
            _children[i].ApplicationQuit();
    }

    /// <summary>Runs once, before any child is initialised; the place to create children.</summary>
    protected virtual void OnInitialized() { }

    protected virtual void OnApplicationQuit() { }

    /// <summary>Runs for regained focus and for an ended pause alike, so it may run twice for one return.</summary>
    protected virtual void OnApplicationResume() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDispose() { }

    protected void LogInfo(string message) => Log.Info($"[{ClassName}] {message}");

    protected void LogWarning(string message) => Log.Warning($"<color=yellow>[{ClassName}] {message}</color>");

    protected void LogError(string message) => Log.Error($"<color=red>[{ClassName}] {message}</color>");
}

/// <summary>The top of a context's tree. It is never ticked and has no binding.</summary>
internal sealed class InternalRootController : Controller;
