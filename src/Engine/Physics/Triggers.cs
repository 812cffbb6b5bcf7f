using System.Runtime.InteropServices;

namespace Critterfold.Engine;

/// <summary>
/// Finds which colliders overlap triggers, along the whole of their way since the last step, and tells both sides.
/// Pairs are told in the order in which their colliders were enabled.
/// </summary>
internal sealed class Triggers
{
    // A swept centre moves at most PhysicsWorld.LongestStride in a step, so a pair drifts at most 4 m against each other:
    // 32 samples keep the sweep whole for a pair whose girths add up to 1/8 m or more, while neither turns much.
    private const int MostSweepSamples = 32;

    private readonly List<Entry> _entries = [];
    private List<Pair> _pairs = [];
    private List<Pair> _lastPairs = [];

    public void Add(Collider collider) => _entries.Add(new(collider));

    public void Step()
    {
        (_pairs, _lastPairs) = (_lastPairs, _pairs);
        _pairs.Clear();
        Follow();
        FindPairs();
        _pairs.Sort();

        foreach (var pair in _lastPairs)
        {
            if (_pairs.BinarySearch(pair) < 0)
                pair.Tell<ITriggerExit>(static (listener, other) => listener.OnTriggerExit(other));
        }

        // A callback may switch a collider off: a pick-up that two figures reach in one step is taken once.
        foreach (var pair in _pairs)
        {
            if (pair.IsLive && _lastPairs.BinarySearch(pair) < 0)
                pair.Tell<ITriggerEnter>(static (listener, other) => listener.OnTriggerEnter(other));
            if (pair.IsLive)
                pair.Tell<ITriggerStay>(static (listener, other) => listener.OnTriggerStay(other));
        }
    }

    // Drops dead entries and keeps the rest sorted. An insertion sort, as the order barely changes between steps.
    private void Follow()
    {
        var entries = CollectionsMarshal.AsSpan(_entries);
        var count = 0;
        foreach (var entry in entries)
        {
            if (!entry.IsLive)
                continue;

            entry.Follow();
            var place = count++;
            for (; place > 0 && entries[place - 1].Start > entry.Start; place--)
                entries[place] = entries[place - 1];
            entries[place] = entry;
        }

        _entries.RemoveRange(count, _entries.Count - count);
    }

    private void FindPairs()
    {
        var entries = CollectionsMarshal.AsSpan(_entries);
        for (var i = 0; i < entries.Length; i++)
        {
            for (var j = i + 1; j < entries.Length && entries[j].Start <= entries[i].End; j++)
            {
                var (a, b) = (entries[i], entries[j]);
                if (!(a.Collider.IsTrigger || b.Collider.IsTrigger) || !a.Collider.Notices(b.Collider) || !a.IsNear(b))
                    continue;

                var pair = a.Serial < b.Serial ? new Pair(a, b) : new Pair(b, a);
                if (a.Now.Overlaps(b.Now) || (_lastPairs.BinarySearch(pair) < 0 && MetOnTheWay(a, b)))
                    _pairs.Add(pair);
            }
        }
    }

    // Samples lie no further apart than the two shapes' girths together, so neither can cross the other between two,
    // unless the cap on samples spreads them wider: a pair thinner than that, or turning fast, may pass unseen.
    private static bool MetOnTheWay(Entry a, Entry b)
    {
        var drift = a.Now.Center - a.Before.Center - (b.Now.Center - b.Before.Center);
        var way = drift.Length() + a.Now.SwingSince(a.Before) + b.Now.SwingSince(b.Before);
        var samples = Math.Min(MostSweepSamples, (int)MathF.Ceiling(way / (a.Now.Girth + b.Now.Girth)));
        for (var i = 1; i < samples; i++)
        {
            if (Solid.Lerp(a.Before, a.Now, (float)i / samples).Overlaps(Solid.Lerp(b.Before, b.Now, (float)i / samples)))
                return true;
        }

        return false;
    }

    /// <summary>One collider from an enabling to the next disabling.</summary>
    private sealed class Entry(Collider collider)
    {
        public readonly Collider Collider = collider;
        public readonly int Serial = collider.Serial;
        public Solid Before, Now;

        // The span along x + z. Roads run along the axes, so this diagonal spreads out every stretch of them.
        public float Start, End;

        private Vector3 _min, _max;
        private bool _isPlaced, _isResting;

        public bool IsLive => Collider.Serial == Serial;

        public bool IsNear(Entry other) =>
            Vector3.LessThanOrEqualAll(_min, other._max) && Vector3.LessThanOrEqualAll(other._min, _max);

        public void Follow()
        {
            ref readonly var solid = ref Collider.Solid;
            var isStill = _isPlaced && solid == Now;
            if (isStill && _isResting)
                return;

            Before = _isPlaced && Vector3.Distance(Now.Center, solid.Center) <= PhysicsWorld.LongestStride ? Now : solid;
            (Now, _isPlaced, _isResting) = (solid, true, isStill);

            var reach = Vector3.Max(Before.Reach, Now.Reach);
            (_min, _max) = (Vector3.Min(Before.Center, Now.Center) - reach, Vector3.Max(Before.Center, Now.Center) + reach);
            (Start, End) = (_min.X + _min.Z, _max.X + _max.Z);
        }
    }

    private readonly record struct Pair(Entry First, Entry Second) : IComparable<Pair>
    {
        public bool IsLive => First.IsLive && Second.IsLive;

        public int CompareTo(Pair other) => (First.Serial, Second.Serial).CompareTo((other.First.Serial, other.Second.Serial));

        public void Tell<T>(Action<T, Collider> call)
        {
            First.Collider.Tell(Second.Collider, call);
            Second.Collider.Tell(First.Collider, call);
        }
    }
}
