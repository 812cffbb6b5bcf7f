/*
 * Forwards notification calls to whatever delegate is installed in the matching slot, so that
 * callers such as Notif need no reference to a back end. The add accessors overwrite their slot
 * instead of combining delegates, and the public methods invoke what the slot holds at that
 * moment. The slots belong to a State taken from the current World, so a handler must be installed
 * in the same world before the call that needs it.
 */
namespace Brisklane.Notifications;

public delegate void ScheduleNotif(string title, string text, string channelId, int id, int hours, int minutes, int seconds);

/// <summary>The relay to the notification back end. An operation has at most one handler, and does nothing without it.</summary>
public static class BLNotification
{
    public static event Action<Action>? Initialisation
    {
        add => Run.Initialisation.Installed = value;
        remove => Run.Initialisation.Remove(value);
    }

    public static event Action? RemoveAllNotifsHandler
    {
        add => Run.RemoveAllNotifs.Installed = value;
        remove => Run.RemoveAllNotifs.Remove(value);
    }

    public static event Action? GetNotifUserOpenAppWithHandler
    {
        add => Run.GetNotifUserOpenAppWith.Installed = value;
        remove => Run.GetNotifUserOpenAppWith.Remove(value);
    }

    public static event ScheduleNotif? TimeIntervalNotifs
    {
        add => Run.TimeIntervalNotifs.Installed = value;
        remove => Run.TimeIntervalNotifs.Remove(value);
    }

    private static State Run => World.Current.Local<State>();

    /// <summary>
    /// Nothing is queued: without a handler NotifsCallback is never called, and
    /// BrisklaneNotifsManager, which passes its Schedule here, then schedules nothing.
    /// </summary>
    public static void Init(Action NotifsCallback) => Run.Initialisation.Installed?.Invoke(NotifsCallback);

    public static void RemoveAllNotifs() => Run.RemoveAllNotifs.Installed?.Invoke();

    public static void GetNotifUserOpenAppWith() => Run.GetNotifUserOpenAppWith.Installed?.Invoke();

    public static void CreateTimeIntervalNotifs(
        string a_Title, string a_Text, string a_ChannelId, int a_id, int a_hours, int a_minutes, int a_seconds) =>
        Run.TimeIntervalNotifs.Installed?.Invoke(a_Title, a_Text, a_ChannelId, a_id, a_hours, a_minutes, a_seconds);

    private sealed class State
    {
        public readonly Handler<Action<Action>> Initialisation = new();
        public readonly Handler<Action> RemoveAllNotifs = new();
        public readonly Handler<Action> GetNotifUserOpenAppWith = new();
        public readonly Handler<ScheduleNotif> TimeIntervalNotifs = new();
    }
}
