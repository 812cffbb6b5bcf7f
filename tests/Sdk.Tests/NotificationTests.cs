/*
 * Runs the notifications manager on a small table and keeps one list of what it raises, so that
 * order counts: the opening check, the removal of old notifications, then each new one.
 */
using Brisklane.Notifications;

namespace Brisklane.Tests;

public sealed class NotificationTests : WorldTest
{
    [Fact]
    public void The_old_notifications_make_way_for_one_of_each_category()
    {
        List<string> heard = [];
        BLNotification.GetNotifUserOpenAppWithHandler += () => heard.Add("opened with");
        BLNotification.RemoveAllNotifsHandler += () => heard.Add("removed");
        BLNotification.TimeIntervalNotifs += (title, text, channel, id, hours, minutes, seconds) =>
            heard.Add($"{id} {title} {text} {channel} {hours}:{minutes}:{seconds}");
        var (kept, surplus) = (Spawn(new BLLocalNotifs()), Spawn(new BLLocalNotifs()));

        // Rows 2 and 3 share the category late, so just one may be heard; row 4 lacks fields and
        // must yield nothing.
        const string table = "id,t,b,c,h,m,s\r\n1,A,a,soon,1,2,3\r\n2,B,b,late,9,0,0\n3,C,c,late,9,0,0\n4,D\n";
        Spawn(new BrisklaneNotifsManager { notifsCsvFile = table });
        Step();

        Assert.Matches(
            @"^opened with\|removed\|1 A a channel_id 1:2:3\|(2 B b|3 C c) channel_id 9:0:0$", string.Join('|', heard));
        Assert.Equal((kept, true, true), (BLLocalNotifs.instance, surplus.IsDestroyed, BLLocalNotifs.isInit));
    }
}
