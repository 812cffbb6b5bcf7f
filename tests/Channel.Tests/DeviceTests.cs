using Critterfold.Device;

namespace Zk.Tests;

public sealed class DeviceTests : ChannelTest
{
    [Fact]
    public void The_file_changes_only_the_answers_it_names()
    {
        Assert.Equal(VideoSupply.Ready, DeviceSettings.Load(Folder.Path).Videos);
        File.WriteAllText(Folder["device.json"], """{"videos":"failing","exitDialog":true,"gameParameters":{"pace":"fast"}}""");

        var read = DeviceSettings.Load(Folder.Path);

        Assert.Equal((VideoSupply.Failing, true, "fast"), (read.Videos, read.ExitDialog, read.GameParameters["pace"]));
        Assert.Equal("desktop", read.Channel);
    }

    [Theory]
    [InlineData("", "line 1"), InlineData("{\n\"videos\":", "line 2"), InlineData("[]", "one JSON object")]
    [InlineData("""{"chanel":"oppo"}""", "\"chanel\""), InlineData("""{"channel":null}""", "\"channel\"")]
    [InlineData("""{"videos":"sometimes"}""", "\"videos\" takes \"ready\" or"), InlineData("""{"banner":1}""", "\"banner\"")]
    [InlineData("""{"videos":"ready, missing"}""", "\"videos\" takes"), InlineData("""{"videos":" missing"}""", "\"videos\" takes")]
    [InlineData("""{"videos":"\ud800"}""", "\"videos\" takes"), InlineData("""{"\ud800":1}""", "a key")]
    public void A_bad_file_stops_the_start_and_says_where(string text, string fault)
    {
        File.WriteAllText(Folder["device.json"], text);

        var message = Assert.Throws<StartException>(() => DeviceSettings.Load(Folder.Path)).Message;

        Assert.Contains("device.json", message);
        Assert.Contains(fault, message);
    }

    [Fact]
    public void A_file_too_large_to_read_stops_the_start()
    {
        using (var file = File.OpenWrite(Folder["device.json"]))
            file.SetLength(1L << 31);

        Assert.Contains("device.json", Assert.Throws<StartException>(() => DeviceSettings.Load(Folder.Path)).Message);
    }

    [Theory]
    [InlineData("Quit", true), InlineData("Stay", false), InlineData("Close", false)]
    public void The_exit_dialog_quits_only_when_told_to(string button, bool quits)
    {
        Assert.False(Platform.IsSupportExit());
        Device.ExitDialog = true;
        Assert.True(Platform.IsSupportExit());

        Platform.OpenExitGame();
        Press(button);

        Assert.Equal((quits, false), (World.IsQuitting, World.IsSuspended));
    }

    [Fact]
    public void Policy_pages_close_by_touch_or_the_back_key()
    {
        Platform.OpenPrivacyPolicy();
        Platform.OpenUserAgreementByWeb();

        Press("OK");
        Assert.True(World.IsSuspended);
        PressBack();
        Assert.False(World.IsSuspended);
    }

    [Fact]
    public void The_vibrator_logs_patterns_and_refuses_arguments_of_the_wrong_type()
    {
        var vibrator = Java.CurrentActivity!.Call<IJavaObject>("getSystemService", "vibrator");
        var effects = Java.Class("android.os.VibrationEffect");

        vibrator.Call("vibrate", effects.Call<IJavaObject>("createWaveform", new long[] { 50, 25 }, new[] { 64, 1 }, -1));

        Assert.Equal(["vibrate 50,25 ms at 64,1"], Received);
        Assert.Throws<JavaException>(() => effects.Call("createOneShot", 25, 16));
    }
}
