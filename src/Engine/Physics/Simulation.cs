/*
 * Mirrors the game's solid colliders and bodies into a Jitter world, steps it, and brings the
 * poses back. Add and Enrol only change lists and raise a flag; Step then makes the missing
 * copies, pushes game state into them, pins joints, runs the solver, pulls the simulated poses and
 * tells of collisions. Removing or reshaping a collider drops its shape at once through Detach,
 * and a later Step rebuilds it if it is still listed. The solver calls back into Filter and the
 * BeginCollide handler while it steps.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JitterWorld = Jitter2.World;

namespace Critterfold.Engine;

/// <summary>
/// Lets simulated bodies fall, tumble and collide. The solver holds a copy of every solid collider only while some body
/// is simulated; the rest of the time a step costs nothing.
/// </summary>
internal sealed class Simulation : IBroadPhaseFilter, IDisposable
{
    private readonly List<Collider> _solids = [];
    private readonly List<RigidBody> _simulated = [];
    private readonly List<SolverBody> _copies = [];
    /// <summary>
    /// The key is the RigidBody, or the collider itself when it has no body.
    /// </summary>
    private readonly Dictionary<Component, SolverBody> _copyOf = [];
    private readonly Dictionary<Collider, RigidBodyShape> _shapeOf = [];
    /// <summary>
    /// The inverse of _shapeOf by shape id; the two change together, since Filter and contacts look
    /// up without a check.
    /// </summary>
    private readonly Dictionary<ulong, Collider> _colliderOf = [];
    private readonly List<(Collider First, Collider Second)> _collisions = [];
    private JitterWorld? _solver;
    /// <summary>
    /// Raised when a copy, shape or joint may be missing; Step lowers it after pinning.
    /// </summary>
    private bool _hasNewcomers;

    public void Add(Collider solid)
    {
        _solids.Add(solid);
        _hasNewcomers = true;
    }

    public void Remove(Collider solid)
    {
        _solids.Remove(solid);
        Detach(solid);
    }

    /// <summary>Takes the collider's shape out of the solver; the next step makes it anew if it is still wanted.</summary>
    public void Detach(Collider solid)
    {
        // Triggers and solids not yet copied have no shape here.
        if (!_shapeOf.Remove(solid, out var shape))
            return;

        _colliderOf.Remove(shape.ShapeId);
        shape.RigidBody!.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        // Removes only a copy keyed by the collider itself; a body's copy stays, even without
        // shapes.
        Discard(solid);
        _hasNewcomers = true;
    }

    public void Enrol(RigidBody body, bool isSimulated)
    {
        _simulated.Remove(body);
        if (!isSimulated)
            return;

        // Setting a pose moves the descendants too, so a body is moved before those below it.
        var below = _simulated.FindIndex(other => other.Transform.IsWithin(body.Transform));
        // With [tail, leg] listed and leg below hip, enrolling hip gives [tail, hip, leg].
        _simulated.Insert(below < 0 ? _simulated.Count : below, body);
        _hasNewcomers = true;
    }

    public void Remove(RigidBody body)
    {
        _simulated.Remove(body);
        if (!_copyOf.TryGetValue(body, out var copy))
            return;

        // Each Detach shortens the list, so the first shape is taken until none is left. Colliders
        // still in _solids are copied again by the next step that simulates.
        while (copy.Copy.Shapes.Count > 0)
            Detach(_colliderOf[copy.Copy.Shapes[0].ShapeId]);
        Discard(body);
    }

    public void Step(float seconds)
    {
        if (_simulated.Count == 0)
        {
            Empty();
            return;
        }

        _solver ??= Solver.Create();
        _solver.BroadPhaseFilter = this;
        if (_hasNewcomers)
            CopyNewcomers();
        foreach (var copy in _copies)
            copy.Push(seconds);
        // Connect works from the copies' orientation, so pinning follows Push.
        if (_hasNewcomers)
            PinJoints();
        _hasNewcomers = false;

        // On one thread, the callbacks can use these plain lists and dictionaries without locks.
        _solver.Step(seconds, multiThread: false);
        foreach (var body in _simulated)
            _copyOf[body].Pull();
        // Listeners may remove or enrol bodies, so they run only after the solver and the loop
        // over _simulated are done.
        TellCollisions();
    }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = ((RigidBodyShape)proxyA, (RigidBodyShape)proxyB);
        var (first, second) = ((SolverBody)a.RigidBody!.Tag!, (SolverBody)b.RigidBody!.Tag!);
        return (first.IsSimulated || second.IsSimulated) && first.PinnedTo != second && second.PinnedTo != first
            && _colliderOf[a.ShapeId].Notices(_colliderOf[b.ShapeId]);
    }

    public void Dispose() => _solver?.Dispose();

    private void CopyNewcomers()
    {
        // Bodies without colliders need a copy too, because Step looks up each simulated body.
        foreach (var body in _simulated)
            CopyOf(body);

        foreach (var solid in _solids)
        {
            if (_shapeOf.ContainsKey(solid))
                continue;

            var shape = _shapeOf[solid] = CopyOf((Component?)solid.Body ?? solid).Attach(solid);
            _colliderOf[shape.ShapeId] = solid;
        }
    }

    private void PinJoints()
    {
        foreach (var body in _simulated)
        {
            var copy = _copyOf[body];
            // A pin counts only while the other end's copy is still in the solver; otherwise the
            // joint is made again.
            if (copy.PinnedTo is { Copy.IsValid: true } || body.SceneObject.Get<Joint>() is not { } joint)
                continue;

            copy.PinnedTo = CopyOf(joint.ConnectedBody);
            joint.Connect(copy.Copy, copy.PinnedTo.Copy);
        }
    }

    private SolverBody CopyOf(Component owner) => _copyOf.GetValueOrDefault(owner) ?? MakeCopy(owner);

    private SolverBody MakeCopy(Component owner)
    {
        var copy = _copyOf[owner] = new(_solver!.CreateRigidBody(), owner);
        _copies.Add(copy);
        copy.Copy.BeginCollide += contact =>
        {
            // Both bodies hear of a contact; the first speaks for the two.
            if (contact.Body1 == copy.Copy)
                _collisions.Add((_colliderOf[contact.Handle.Data.Key.Key1], _colliderOf[contact.Handle.Data.Key.Key2]));
        };
        return copy;
    }

    private void Discard(Component owner)
    {
        if (!_copyOf.Remove(owner, out var copy))
            return;

        _copies.Remove(copy);
        _solver!.Remove(copy.Copy);
    }

    /// <summary>
    /// Keeps the solver for reuse, and _solids, from which the copies are remade once a body is
    /// enrolled.
    /// </summary>
    private void Empty()
    {
        if (_copies.Count == 0)
            return;

        _solver!.Clear();
        _copies.Clear();
        _copyOf.Clear();
        _shapeOf.Clear();
        _colliderOf.Clear();
    }

    private void TellCollisions()
    {
        foreach (var (first, second) in _collisions)
        {
            // A listener told of an earlier pair may have switched either one off.
            if (!first.IsActiveAndEnabled || !second.IsActiveAndEnabled)
                continue;

            first.Tell<ICollisionEnter>(second, static (listener, other) => listener.OnCollisionEnter(other));
            second.Tell<ICollisionEnter>(first, static (listener, other) => listener.OnCollisionEnter(other));
        }

        _collisions.Clear();
    }
}
