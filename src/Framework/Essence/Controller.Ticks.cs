/*
 * Carries each kind of tick down the controller tree, with one walk for updates, one for late
 * updates and one for fixed updates. A node is ticked by its parent, which calls the children in
 * the matching list and then has every child repeat the walk for its own children. AddController
 * fills these lists through StartTicking, and RemoveController empties them through StopTicking.
 */
namespace Velkan.Essence;

// The per-frame walks: all of a controller's children tick, in the order they were added, before any grandchild.
// They index the live lists, so they allocate nothing and a tick may change the tree.
public abstract partial class Controller
{
    private readonly List<IUpdatable> _updatableChildren = [];
    private readonly List<ILateUpdatable> _lateUpdatableChildren = [];
    private readonly List<IFixedUpdatable> _fixedUpdatableChildren = [];

    internal void UpdateChildren(float deltaTime)
    {
        if (!IsActive || _children.Count == 0)
            return;

        for (var i = 0; i < _updatableChildren.Count; i++)
        {
            // Activity is read just before the call, so a child that an earlier sibling has
            // switched off misses this very tick.
            if (_updatableChildren[i] is { IsActive: true } child)
                child.Update(deltaTime);
        }

        // This goes over all children, not just the updatable ones, because a child that has no
        // Update may have descendants that do.
        for (var i = 0; i < _children.Count; i++)
            _children[i].UpdateChildren(deltaTime);
    }

    internal void LateUpdateChildren(float deltaTime)
    {
        if (!IsActive || _children.Count == 0)
            return;

        for (var i = 0; i < _lateUpdatableChildren.Count; i++)
        {
            if (_lateUpdatableChildren[i] is { IsActive: true } child)
                child.LateUpdate(deltaTime);
        }

        for (var i = 0; i < _children.Count; i++)
            _children[i].LateUpdateChildren(deltaTime);
    }

    internal void FixedUpdateChildren()
    {
        if (!IsActive || _children.Count == 0)
            return;

        for (var i = 0; i < _fixedUpdatableChildren.Count; i++)
        {
            if (_fixedUpdatableChildren[i] is { IsActive: true } child)
                child.FixedUpdate();
        }

        for (var i = 0; i < _children.Count; i++)
            _children[i].FixedUpdateChildren();
    }

    /// <summary>
    /// The tests are independent, as one child may join several lists. It goes to the end of each,
    /// whatever its index or priority among the children.
    /// </summary>
    private void StartTicking(Controller child)
    {
        if (child is IUpdatable updatable)
            _updatableChildren.Add(updatable);
        if (child is ILateUpdatable lateUpdatable)
            _lateUpdatableChildren.Add(lateUpdatable);
        if (child is IFixedUpdatable fixedUpdatable)
            _fixedUpdatableChildren.Add(fixedUpdatable);
    }

    private void StopTicking(Controller child)
    {
        if (child is IUpdatable updatable)
            _updatableChildren.Remove(updatable);
        if (child is ILateUpdatable lateUpdatable)
            _lateUpdatableChildren.Remove(lateUpdatable);
        if (child is IFixedUpdatable fixedUpdatable)
            _fixedUpdatableChildren.Remove(fixedUpdatable);
    }
}
