using Critterfold.Device;

namespace Zk.Tests;

public sealed class HookTests : ChannelTest
{
    private static readonly Rect Corner = new(0, 0, 200, 200);

    [Theory]
    [InlineData(0.9f, true), InlineData(1.2f, false)]
    public void Eight_quick_taps_open_the_debug_dialog(float lastPause, bool opens)
    {
        var clicks = 0;
        NewButton(new MultiTap5Button()).Clicked += () => clicks++;
        for (var tap = 1; tap <= 8; tap++)
        {
            Assert.Null(Phone.Page);
            StepSeconds(tap < 8 ? 0.9f : lastPause);
            Tap(Corner.Center);
        }

        Assert.Equal((opens, opens ? 1 : 0), (Phone.Page != null, clicks));
    }

    [Theory]
    [InlineData(IconAnswer.Shown, VideoSupply.Ready, "icon"), InlineData(IconAnswer.Shown, VideoSupply.Missing, "none")]
    [InlineData(IconAnswer.Hidden, VideoSupply.Ready, "text")]
    public void The_video_dock_shows_one_of_its_three_faces(IconAnswer icons, VideoSupply videos, string shown)
    {
        (Device.VideoIcons, Device.Videos) = (icons, videos);
        SceneObject[] faces = [.. new[] { "icon", "none", "text" }.Select(name => new SceneObject(name).Spawn())];
        Spawn(new AuditSwitchRVdock { adImg = faces[0], adNotHave = faces[1], adText = faces[2] });

        Assert.Equal(shown, Assert.Single(faces, face => face.ActiveSelf).Name);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_more_games_button_serves_the_oppo_family_also_when_shown_again(bool isOppo)
    {
        GameTest.isOppoChanel = isOppo;
        var panel = Spawn(new MoreGame { _moreGame = NewButton(new Button()) }).SceneObject;
        Step();
        panel.SetActive(false);
        panel.SetActive(true);
        Tap(Corner.Center);

        Assert.Equal(isOppo, Phone.Page != null);
        if (isOppo)
            Press("OK");
        Assert.Null(Phone.Page);
    }

    [Theory]
    [InlineData("oppo", true, true, "Write to us"), InlineData("desktop", true, false, "Write to us")]
    [InlineData("oppo", false, true, "Write to us"), InlineData("desktop", true, false, "")]
    public void The_channel_corner_shows_the_entrys_contact_the_tools_when_on_and_more_games_to_the_oppo_family(
        string channel, bool isRead, bool hasTools, string contact)
    {
        Device.Channel = channel;
        var entry = contact == "" ? "" : $$""","contact_us":"{{contact}}" """;
        File.WriteAllText(Folder["mygameconfig.json"], $$"""{"configs":[{"channel":"def"{{entry}}}]}""");
        if (isRead)
        {
            GameCtrl.inst.LoadGame(null);
            Step();
        }
        var isOppo = channel == "oppo";
        (GameTest.isEnabled, GameTest.isOppoChanel) = (hasTools, isOppo);
        var (tools, text, button) = (new SceneObject("Tools").Spawn(), new Label(), NewButton(new Button()));
        Spawn(new MyContent { toolsGo = tools, _textField = new SceneObject("Text").Spawn().Add(text), _moregameBtn = button });
        Step();
        Tap(Corner.Center);

        Assert.Equal((isRead ? contact : "", hasTools), (text.Text, tools.ActiveSelf));
        Assert.Equal((isOppo, isOppo), (button.SceneObject.ActiveSelf, Phone.Page != null));
    }

    private static T NewButton<T>(T button) where T : Button => Place(Corner).Add(new Image()).SceneObject.Add(button);
}
