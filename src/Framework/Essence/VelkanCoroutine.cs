using System.Collections;

namespace Velkan.Essence;

/// <summary>The handle of a controller's routine. It stays in the controller's table until the routine ends.</summary>
public sealed class VelkanCoroutine
{
    private static int _nextId;

    internal VelkanCoroutine(IEnumerator routine, Dictionary<int, VelkanCoroutine> table)
    {
        Routine = RunThenLeave(routine, table);
        table.Add(Id, this);
    }

    public int Id { get; } = _nextId++;
    public IEnumerator Routine { get; }

    private IEnumerator RunThenLeave(IEnumerator routine, Dictionary<int, VelkanCoroutine> table)
    {
        yield return routine;
        table.Remove(Id);
    }
}
