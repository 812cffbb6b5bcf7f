using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Critterfold.Desktop;

/// <summary>Builds and packs meshes on other threads, so that no frame has to wait for one. Used from the main thread.</summary>
internal sealed class Workshop : IWorkshop, IDisposable
{
    private const int MostWorkers = 4;

    private readonly ConditionalWeakTable<Mesh, Job> _jobs = [];
    private readonly BlockingCollection<Job> _urgent = [];
    private readonly BlockingCollection<Job> _ahead = [];
    private readonly CancellationTokenSource _closing = new();

    public Workshop()
    {
        for (var i = 0; i < Math.Clamp(Environment.ProcessorCount / 2, 1, MostWorkers); i++)
            new Thread(Work) { IsBackground = true, Name = "Workshop", Priority = ThreadPriority.BelowNormal }.Start();
    }

    public void Expect(Mesh mesh)
    {
        if (mesh.FollowsScene || _jobs.TryGetValue(mesh, out _))
            return;

        var job = new Job(mesh);
        _jobs.Add(mesh, job);
        _ahead.Add(job);
    }

    public bool Demand(Mesh mesh)
    {
        Expect(mesh);
        if (!_jobs.TryGetValue(mesh, out var job) || job.IsDone || _closing.IsCancellationRequested)
            return true;

        if (!job.IsUrgent)
            _urgent.Add(job);
        job.IsUrgent = true;
        return false;
    }

    /// <summary>
    /// Waits for the mesh if a worker is packing it, and packs it on this thread if none has begun. The packed copy is the
    /// caller's: the workshop lets go of it, as the graphics card keeps its own.
    /// </summary>
    public PackedMesh Take(Mesh mesh)
    {
        if (!_jobs.TryGetValue(mesh, out var job) || Interlocked.Exchange(ref job.Packed, null) is not { } packed)
            return new PackedMesh(mesh);

        return packed.Value;
    }

    /// <summary>
    /// Lets the workers go once each has finished the mesh in hand. A mesh that none has begun is then ready whenever it is
    /// demanded, and packed by whoever takes it.
    /// </summary>
    public void Dispose() => _closing.Cancel();

    private void Work()
    {
        BlockingCollection<Job>[] queues = [_urgent, _ahead];
        while (true)
        {
            Job? job;
            try
            {
                if (!_urgent.TryTake(out job))
                    BlockingCollection<Job>.TakeFromAny(queues, out job, _closing.Token);
            }
            catch (OperationCanceledException)
            {
                return;
            }

            // Taken as the workshop closed: it is left whole for whoever takes the mesh.
            if (_closing.IsCancellationRequested)
                return;

            try
            {
                _ = job!.Packed?.Value;
            }
            catch (Exception)
            {
                // The lazy value keeps the fault, and throws it again at whoever takes the mesh.
            }

            job!.IsDone = true;
        }
    }

    private sealed class Job(Mesh mesh)
    {
        public volatile bool IsDone;
        public bool IsUrgent;

        /// <summary>Null once taken.</summary>
        public Lazy<PackedMesh>? Packed = new(() => new PackedMesh(mesh));
    }
}
