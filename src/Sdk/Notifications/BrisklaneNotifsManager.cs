namespace Brisklane.Notifications;

/// <summary>Replaces whatever was scheduled with one notification of each category in its table, drawn at random.</summary>
public sealed class BrisklaneNotifsManager : Component
{
    private const char LineSeparator = '\n';
    private const char FieldSeparator = ',';

    /// <summary>Rows of id, title, body, category, hours, minutes and seconds. Any other line is skipped.</summary>
    public required string notifsCsvFile { get; init; }

    public bool SendNotifCohorts { get; init; }

    public Dictionary<string, List<Notif>> listNotif { get; } = [];

    protected override void OnStart()
    {
        BLNotification.GetNotifUserOpenAppWith();
        ReadTable();
        BLNotification.Init(Schedule);
    }

    private void ReadTable()
    {
        foreach (var line in notifsCsvFile.Split(LineSeparator))
        {
            if (Notif.Parse(line.Split(FieldSeparator, StringSplitOptions.TrimEntries)) is not { } notif)
                continue;

            Log.Info(notif.ToString());
            listNotif.TryAdd(notif.Category, []);
            listNotif[notif.Category].Add(notif);
        }
    }

    private void Schedule()
    {
        BLNotification.RemoveAllNotifs();
        foreach (var choices in listNotif.Values)
            choices[Chance.Looks.Range(0, choices.Count)].Send();
    }
}
