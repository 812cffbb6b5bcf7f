/*
 * Turns a split table row into a notification, and sends it through the BLNotification relay on
 * one fixed channel.
 */
namespace Brisklane.Notifications;

/// <summary>A local notification, and how long after its scheduling it is due.</summary>
public sealed record Notif(int Id, string Title, string Body, string Category, int Hours, int Minutes, int Seconds)
{
    private const string ChannelId = "channel_id";

    public void Send() => BLNotification.CreateTimeIntervalNotifs(Title, Body, ChannelId, Id, Hours, Minutes, Seconds);

    public override string ToString() =>
        $"id = {Id} Title = {Title} Body = {Body} category = {Category} hours = {Hours} minutes = {Minutes} seconds = {Seconds}";

    /// <summary>
    /// Needs exactly seven fields, with whole numbers in the first and the last three. A comma
    /// inside a title makes eight fields, so that row gives null, as does an empty line.
    /// </summary>
    internal static Notif? Parse(string[] row) =>
        row is [_, var title, var body, var category, _, _, _] && int.TryParse(row[0], out var id)
        && int.TryParse(row[4], out var hours) && int.TryParse(row[5], out var minutes) && int.TryParse(row[6], out var seconds)
            ? new Notif(id, title, body, category, hours, minutes, seconds)
            : null;
}
