/*
 * Carries statistics events to Java: TjAndroid passes the arguments of each operation to
 * Bridge.CallFun under a Java method name. The three TJCustomEvent overloads share one Java name
 * and differ only in what follows the event id. Only the attributes need converting, which
 * ToHashMap does before the call is made.
 */
namespace Qd;

/// <summary>What the statistics manager asks of a platform. This base does nothing; a platform overrides it.</summary>
public class TjBase : BackEnd
{
    public virtual void TJCustomEvent(string eventId) { }

    public virtual void TJCustomEvent(string eventId, string label) { }

    public virtual void TJCustomEvent(string eventId, Dictionary<string, string> attributes) { }

    public virtual void StartLevel(string level) { }

    public virtual void FinishLevel(string? level, string score) { }

    public virtual void FailLevel(string? level, string score) { }
}

/// <summary>Hands each operation to its Java method.</summary>
public sealed class TjAndroid : TjBase
{
    public override void TJCustomEvent(string eventId) => Bridge.CallFun("TJCustomEvent", eventId);

    public override void TJCustomEvent(string eventId, string label) => Bridge.CallFun("TJCustomEvent", eventId, label);

    public override void TJCustomEvent(string eventId, Dictionary<string, string> attributes) =>
        Bridge.CallFun("TJCustomEvent", eventId, ToHashMap(attributes));

    public override void StartLevel(string level) => Bridge.CallFun("startLevel", level);

    public override void FinishLevel(string? level, string score) => Bridge.CallFun("finishLevel", level, score);

    public override void FailLevel(string? level, string score) => Bridge.CallFun("failLevel", level, score);

    private static IJavaObject? ToHashMap(Dictionary<string, string> attributes)
    {
        // No Java object is created in the editor, so the caller passes null in place of the map.
        if (Application.IsEditor)
            return null;

        var map = Java.New("java.util.HashMap");
        // Dictionary keys are unique, so no put replaces an earlier one, and an empty dictionary
        // gives an empty map.
        foreach (var (key, value) in attributes)
            map.Call("put", key, value);
        return map;
    }
}
