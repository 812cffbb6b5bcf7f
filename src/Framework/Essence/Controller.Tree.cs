/*
 * Keeps the parent and child links of the controller tree and builds new nodes from the context's
 * container. The CreateController forms resolve an instance and pass it through Adopt to
 * AddController, which hands down the context, detaches the child from any former parent,
 * initialises it if need be and places it. Every removal goes through RemoveController, so the
 * child list, the Parent link and the tick lists change together.
 */
namespace Velkan.Essence;

// Children: making, adopting and dropping them.
public abstract partial class Controller
{
    private const int Append = -1;

    private readonly List<Controller> _children = [];

    /// <summary>By priority, and within one priority in the order they were added.</summary>
    public IReadOnlyList<Controller> Children => _children;

    public Controller? Parent { get; private set; }

    internal ControllerEventPriority EventsPriority { get; private set; } = ControllerEventPriority.Regular;

    public void SetEventsPriority(ControllerEventPriority priority)
    {
        EventsPriority = priority;
        // Without a parent the priority is only stored, and takes effect when AddController sorts.
        // With one, a child lowered from Regular to Low moves behind its Regular siblings, and
        // setting it back leaves it last among them.
        Parent?.SortChildren();
    }

    /// <summary>Under an initialised parent the child is initialised at once, before it can hear an event.</summary>
    public void AddController(Controller controller, int index = Append)
    {
        // A controller keeps its context after removal, so it can move within one context's tree
        // but not into another's.
        if (controller._context is not null && controller._context != _context)
            throw new InvalidOperationException("Can't add controller with different context.");

        controller._context = _context;
        controller.RemoveFromParentController(false);
        controller.Parent = this;
        // While the parent is still inside OnInitialized its flag is false, so children added
        // there wait for the parent's Initialize to reach them.
        if (IsInitialized)
            controller.Initialize();

        // The index counts the children left after the detachment above and must not exceed their
        // number. Priority outranks it: a Regular child inserted at 0 before a High one ends up at
        // 1.
        _children.Insert(index < 0 ? _children.Count : index, controller);
        SortChildren();
        StartTicking(controller);
    }

    public void RemoveController(Controller controller, bool dispose)
    {
        _children.Remove(controller);
        controller.Parent = null;
        StopTicking(controller);
        // Parent is already null here, so the child's own Dispose finds no parent to detach from
        // and does not come back to this method.
        if (dispose)
            controller.Dispose();
    }

    public void RemoveAllControllers(bool dispose)
    {
        // Walks a copy, because each removal changes the list and would break its enumeration.
        foreach (var child in _children.ToArray())
            RemoveController(child, dispose);
    }

    public void RemoveFromParentController(bool dispose) => Parent?.RemoveController(this, dispose);

    public Controller CreateController(Type type) => ContainerFor(type).GetInstance(type) is Controller controller
        ? Adopt(controller, Append)
        : throw new InvalidOperationException($"Type {type.Name} is not Controller.");

    public T CreateController<T>() where T : Controller => CreateControllerAt<T>(Append);

    /// <summary>Always makes a new controller; the values fill its leading constructor parameters.</summary>
    public T CreateController<T>(params object[] parameters) where T : Controller => CreateControllerAt<T>(Append, parameters);

    public T CreateControllerAt<T>(int index) where T : Controller => Adopt(CreateControllerInstance<T>(), index);

    /// <summary>
    /// The first argument is always the index: (2, 7) places the child at 2 and passes 7 to its
    /// constructor.
    /// </summary>
    public T CreateControllerAt<T>(int index, params object[] parameters) where T : Controller =>
        Adopt(CreateControllerInstance<T>(parameters), index);

    /// <summary>Resolves a controller without adding it to the tree.</summary>
    public T CreateControllerInstance<T>() where T : Controller => HandleCreateControllerErrors<T>().GetInstance<T>();

    public T CreateControllerInstance<T>(params object[] parameters) where T : Controller =>
        HandleCreateControllerErrors<T>().GetInstance<T>(parameters);

    public T CreateCommand<T>() where T : CommandBase
    {
        var command = Context.GetInstance<T>();
        command.InitContext(Context);
        return command;
    }

    private T Adopt<T>(T controller, int index) where T : Controller
    {
        AddController(controller, index);
        return controller;
    }

    /// <summary>
    /// The test is for a context, not for IsInitialized, so children can already be created inside
    /// OnInitialized.
    /// </summary>
    private MvcContainer ContainerFor(Type type) => _context?.Container
        ?? throw new InvalidOperationException($"Can't create child controllers for {type.Name} before initialization.");

    private MvcContainer HandleCreateControllerErrors<T>()
    {
        var container = ContainerFor(typeof(T));
        return container.HasBinding<T>()
            ? container
            : throw new InvalidOperationException($"There is no bindigns for {typeof(T).Name}.");
    }

    // An insertion sort: List.Sort is not stable, and at most one child is ever out of place.
    private void SortChildren()
    {
        for (var i = 1; i < _children.Count; i++)
        {
            // The strict comparison stops at an equal priority, which keeps siblings of one
            // priority in their order.
            for (var j = i; j > 0 && _children[j].EventsPriority < _children[j - 1].EventsPriority; j--)
                (_children[j], _children[j - 1]) = (_children[j - 1], _children[j]);
        }
    }
}
