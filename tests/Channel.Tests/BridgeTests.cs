using Critterfold.Device;
using Qd;

namespace Zk.Tests;

public sealed class BridgeTests : ChannelTest
{
    [Theory]
    [InlineData(BridgeClass.Primary, 0), InlineData(BridgeClass.Fallback, 1), InlineData(BridgeClass.Missing, 2)]
    public void Calls_arrive_by_the_fallback_class_or_the_activity(BridgeClass bridge, int warnings)
    {
        Device.Bridge = bridge;

        Assert.Equal(("desktop", "100000"), (Platform.GetChannel(), Platform.GetPrjid()));
        Assert.Equal(warnings, CountLogged("can't find"));
    }

    [Fact]
    public void A_bridge_that_could_not_be_made_is_tried_again()
    {
        World.Java = null;
        Assert.Throws<JavaException>(Platform.GetChannel);
        Platform.ShockPhone();

        World.Java = Phone;
        Platform.ShockPhone();
        Assert.Equal(["vibrate", "shockPhone()"], Received);
    }

    [Fact]
    public void A_destroyed_manager_is_not_made_again()
    {
        ADManager.Instance.SceneObject.DestroyNow();

        Assert.Null(ADManager.Instance);
    }

    [Fact]
    public void Statistics_reach_the_device_in_their_three_forms()
    {
        MyGameTj.LoadingShow();
        MyGameTj.HomeShow();
        MyGameTj.HomeShow();
        MyGameTj.self_Start("level", "3", "start", "0", "start", "1", "odd");
        MyGameTj.self_InGame(" ", "3", "result", "0");
        GameTJ.CustomEvent("labelled", "text");
        GameTJ.CustomEvent("empty", []);
        GameTJ.Level_Enter(12);
        GameTJ.Level_Fail();
        GameTJ.Level_Succ();

        Assert.Equal(
        [
            "TJCustomEvent(app_loading_show)", "open banner", "TJCustomEvent(app_home_show)",
            "TJCustomEvent(self_Start, {level=3, start=1})", "TJCustomEvent(labelled, text)",
            "startLevel(12)", "failLevel(12, )", "finishLevel(12, )",
        ], Received);
        Assert.Equal(1, CountLogged("[Invliad] CustomEvent self_InGame -  :3,result:0"));
    }

    [Theory]
    [InlineData("1", "link", UpdateFlags.Force, true), InlineData("2", " ", UpdateFlags.Optional, false)]
    [InlineData("3", "link", UpdateFlags.None, false)]
    public void An_update_needs_a_flag_a_version_and_an_address(string flag, string address, UpdateFlags kind, bool canUpdate)
    {
        Assert.False(CoreManager.Instance.GetUpdateInfo().CanUpdate);
        Device.Update = new() { ["flag"] = flag, ["version"] = "1.2", ["downurl"] = address };

        var info = CoreManager.Instance.GetUpdateInfo();
        Assert.Equal((kind, canUpdate), (info.UpdateFlag, info.CanUpdate));
    }

    [Theory]
    [InlineData(true, "Player"), InlineData(false, "")]
    public void A_login_is_answered_once_and_its_record_is_not_logged(bool succeeds, string nickname)
    {
        Device.Login = succeeds;
        var heard = new List<(bool, string?)>();
        SocialManager.Instance.Login((int)LoginType.TYPE_WX, result => heard.Add((result, null)));
        SocialManager.Instance.GetUserInfo((int)LoginType.TYPE_WX, (result, user) => heard.Add((result, user.nickname)));
        World.SendMessage("SocialManager", "LoginCallBack", "true");
        Step();

        Assert.Equal([(succeeds, null), (succeeds, nickname)], heard);
        Assert.Equal(0, CountLogged("accesstoken"));
    }

    [Fact]
    public void Game_parameters_are_cached_until_they_are_loaded_again()
    {
        Assert.Equal("slow", Platform.GetGameParamValue("pace", "slow"));
        Device.GameParameters["pace"] = " fast ";
        Assert.Equal("slow", Platform.GetGameParamValue("pace", "other"));

        Platform.GetGameConfigs(null, version: 1);
        Step();

        Assert.Equal((true, "fast"), (Platform.IsGameParamsGot, Platform.GetGameParamValue("pace", "slow")));
    }
}
