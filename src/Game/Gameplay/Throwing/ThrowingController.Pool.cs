/*
 * Lends out throwable views and takes them back, keeping idle ones on a stack and flying ones in a
 * list, so that Reset can recall those still in the air.
 */
namespace Game.Controllers.Gameplay;

internal sealed partial class ThrowingController
{
    /// <summary>The flying copies of one kind. They are reused and never destroyed.</summary>
    private sealed class Pool(Template<ThrowableView> prefab, Transform layer)
    {
        private readonly Stack<ThrowableView> _pool = new();
        private readonly List<ThrowableView> _activeInstances = [];

        public ThrowableView GetInstance()
        {
            var instance = _pool.TryPop(out var idle) ? idle : prefab.Instantiate(layer);
            instance.ResetView();
            _activeInstances.Add(instance);
            return instance;
        }

        /// <summary>
        /// Call it once per GetInstance: PutAway pushes without checking, and an instance pushed
        /// twice would be handed to two throws.
        /// </summary>
        public void DisposeInstance(ThrowableView instance)
        {
            _activeInstances.Remove(instance);
            PutAway(instance);
        }

        public void Reset()
        {
            // PutAway must leave the active list alone, because List.ForEach throws if the list
            // changes under it.
            _activeInstances.ForEach(PutAway);
            _activeInstances.Clear();
        }

        private void PutAway(ThrowableView instance)
        {
            instance.StopTrail();
            instance.DisableCollider();
            instance.Hide();
            _pool.Push(instance);
        }
    }
}
