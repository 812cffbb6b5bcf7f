/*
 * Forwards each statistics call unchanged, a null level included, to the TjBase back end, so
 * callers need no Java names.
 */
namespace Qd;

/// <summary>Sends statistics events to the SDK.</summary>
public sealed class TjManager : ManagerSingleton<TjManager, TjBase>
{
    public void TJCustomEvent(string eventId) => mInterface.TJCustomEvent(eventId);

    public void TJCustomEvent(string eventId, string label) => mInterface.TJCustomEvent(eventId, label);

    public void TJCustomEvent(string eventId, Dictionary<string, string> attributes) =>
        mInterface.TJCustomEvent(eventId, attributes);

    public void StartLevel(string level) => mInterface.StartLevel(level);

    public void FinishLevel(string? level, string score) => mInterface.FinishLevel(level, score);

    public void FailLevel(string? level, string score) => mInterface.FailLevel(level, score);

    /// <summary>
    /// The rest of the class knows only TjBase, so the choice of a platform is made here alone.
    /// </summary>
    protected override TjBase CreateBackEnd() => new TjAndroid();
}
