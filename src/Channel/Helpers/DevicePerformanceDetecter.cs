/*
 * Rates the device by how many test spheres it draws in a millisecond. StartDetect loads the
 * stored flags and either calls back at once or lets Detect start coMeasure and wait for
 * IsDetected. That routine has MeasureFrame load a run of frames with batches of spheres, whose
 * counts and times gather in totals shared by all the frames. The final score decides the verdict,
 * which goes both to GameData and to the Verdict of the current World.
 */
using System.Collections;

namespace Zk;

/// <summary>Times the drawing of unseen spheres, once for each installation, to tell whether the device is slow.</summary>
public sealed class DevicePerformanceDetecter : SingletonBehaviour<DevicePerformanceDetecter>
{
    private const string DetectedKey = "DevicePerformanceChecker.IsDetected";
    private const string LowQualityKey = "DevicePerformanceChecker.IsLowQuality";
    private const int Frames = 10;
    private const int DrawsPerBatch = 100;
    /// <summary>
    /// Bounds a frame whose batches are too quick to register: 1000 batches of 100 make at most
    /// 100,000 draws.
    /// </summary>
    private const int MostBatches = 1000;
    private const int MillisecondsPerFrame = 16;
    private const float LowestGoodScore = 120;

    private static readonly Vector3 OutOfSight = new(0, 0, -10000);
    private static readonly Mesh mesh = new("Test sphere", BuildSphere);

    private int _TotalDrawTimes;
    private long _TotalDrawMilliseconds;
    private bool _hasBegun;

    /// <summary>
    /// This is the copy in memory; GetIsDetected refreshes it from GameData, and SetIsDetected
    /// writes both.
    /// </summary>
    public static ref bool IsDetected => ref World.Current.Local<Verdict>().IsDetected;

    public static ref bool IsLowQuality => ref World.Current.Local<Verdict>().IsLowQuality;

    /// <summary>Draws for each millisecond; infinite when no time could be measured.</summary>
    public float TestScore { get; private set; }

    /// <summary>Calls back when <see cref="IsLowQuality"/> can be trusted: at once, if an earlier run has measured.</summary>
    public static void StartDetect(Action? onDetected)
    {
        // Both flags are loaded before the branch, so that a callback run at once already finds
        // the stored verdict in IsLowQuality.
        GetIsDetected();
        GetIsLowQuality();
        if (IsDetected)
            onDetected?.Invoke();
        else
            inst.Detect(onDetected);
    }

    public static bool GetIsDetected()
    {
        IsDetected = GameData.GetBool(DetectedKey);
        Log.Info($"Performance IsDetected = {IsDetected}");
        return IsDetected;
    }

    public static bool GetIsLowQuality()
    {
        IsLowQuality = GameData.GetBool(LowQualityKey);
        Log.Info($"Performance IsLowQuality = {IsLowQuality}");
        return IsLowQuality;
    }

    public static void SetIsDetected()
    {
        GameData.SetBool(DetectedKey, IsDetected = true);
        Log.Info($"Performance SetIsDetected {IsDetected}");
    }

    public static void SetIsLowQuality(bool isLow)
    {
        GameData.SetBool(LowQualityKey, IsLowQuality = isLow);
        Log.Info($"Performance SetIsLowQuality {isLow}");
    }

    /// <summary>
    /// Non-breaking spaces keep a message together where a log view wraps at spaces.
    /// </summary>
    private static void LogUnbroken(string text) => Log.Info(text.Replace(' ', '\u00A0'));

    private static MeshData BuildSphere()
    {
        const int rings = 16, sides = 24;
        var sphere = new MeshData();
        for (var ring = 0; ring <= rings; ring++)
        {
            // Side 24 repeats the position of side 0 to close the seam, so each ring takes 25
            // vertices.
            for (var side = 0; side <= sides; side++)
            {
                var normal = Quaternion.Euler(180f * ring / rings, 360f * side / sides, 0) * Vector3.UnitY;
                var corner = sphere.Add(new Vertex(normal / 2, normal, Color.White));
                // Joins this corner to the one above, the one above and before, and the one
                // before. Ring 1, side 1 is corner 26 and gives 26, 1, 0, 25. Ring 0 and side 0
                // have no such neighbours.
                if (ring > 0 && side > 0)
                    sphere.AddQuad(corner, corner - sides - 1, corner - sides - 2, corner - 1);
            }
        }
        return sphere;
    }

    private void Detect(Action? onDetected)
    {
        // A call made while a measurement is running starts no second one, which would add to the
        // same totals, but only joins the wait below.
        if (!_hasBegun)
            StartRoutine(coMeasure());
        GameTimer.inst.WaitUtil(() => IsDetected, () => onDetected?.Invoke());
    }

    private IEnumerator coMeasure()
    {
        _hasBegun = true;
        var endOfFrame = new WaitForEndOfFrame();
        yield return endOfFrame;
        LogUnbroken("Performance test begin----------------");
        for (var frame = 0; frame <= Frames; frame++)
        {
            yield return endOfFrame;
            MeasureFrame(Stage.Current.Painter);
        }

        LogUnbroken($"Performance test draw mesh time(MS): {_TotalDrawMilliseconds / Frames}, "
            + $"draw times: {_TotalDrawTimes / Frames}, score: {TestScore}");
        // No yield may come between these two calls: IsDetected releases the waiting callbacks,
        // which then rely on IsLowQuality.
        SetIsDetected();
        // A score of exactly 120 is not low, nor is an infinite one.
        SetIsLowQuality(TestScore < LowestGoodScore);
        _hasBegun = false;
    }

    // Each batch adds the frame's time so far, not its own: the score's threshold is calibrated to that sum.
    private void MeasureFrame(IPainter? painter)
    {
#pragma warning disable RS0030 // It is the machine that is timed, so the engine's clock will not do.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        long sum = 0;
        for (var batch = 0; batch < MostBatches && sum <= MillisecondsPerFrame; batch++)
        {
            for (var i = 0; i < DrawsPerBatch; i++)
                painter?.DrawUnseen(mesh, Material.Default, OutOfSight);
            // If the watch reads 4, 8 and 12 after three batches, the sum goes 4, 12, 24 and the
            // loop ends, as 24 exceeds 16. That is 300 draws for 24 ms, a score of 12.5.
            sum += watch.ElapsedMilliseconds;
            _TotalDrawTimes += DrawsPerBatch;
        }
#pragma warning restore RS0030

        _TotalDrawMilliseconds += sum;
        TestScore = (float)_TotalDrawTimes / _TotalDrawMilliseconds;
    }

    private sealed class Verdict
    {
        public bool IsDetected;
        public bool IsLowQuality;
    }
}
