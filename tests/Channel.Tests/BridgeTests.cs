/*
 * Drives the game's platform, ad, social, statistics and update managers against the simulated
 * phone and checks both sides of the bridge. A test sets Device, the phone's settings, calls a
 * manager, and compares its answer or the entries in Received, which keeps the order in which the
 * phone logged them. Replies to callbacks come back as messages in a later frame, so a test steps
 * the world before it looks at what was heard.
 */
using Critterfold.Device;
using Qd;

namespace Zk.Tests;

public sealed class BridgeTests : ChannelTest
{
    /// <summary>
    /// The number counts the classes that were looked for in vain: none, one, then two before the
    /// activity itself answers. Two calls are made, yet Fallback logs one warning, so the outcome
    /// of the search is kept and not repeated per call.
    /// </summary>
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
        // Without Java a call that needs an answer throws, while ShockPhone returns quietly. The
        // failure must not be remembered, or the call made after Java is back would not reach the
        // phone.
        World.Java = null;
        Assert.Throws<JavaException>(Platform.GetChannel);
        Platform.ShockPhone();

        World.Java = Phone;
        Platform.ShockPhone();
        Assert.Equal(["vibrate", "shockPhone()"], Received);
    }

    [Fact]
    public void The_phone_answers_from_the_settings_it_is_given()
    {
        // This phone takes the place of the one the base class attached. Device still belongs to
        // the first phone, so the settings are read from the local variable.
        var phone = Phone.Attach(World, new DeviceSettings { Channel = "oppo", ProjectId = "7" });

        Assert.Equal(("oppo", "7"), (Platform.GetChannel(), Platform.GetProjectId()));
        Assert.Equal("oppo", phone.Settings.Channel);
    }

    [Fact]
    public void Every_call_the_managers_can_make_is_one_the_device_knows()
    {
        var ads = ADManager.Instance;
        var replies = new List<ADResult>();
        // The height is 0 as long as the phone has no banner, and 64 below once it has.
        Assert.Equal(0, ads.GetBannerHeight(AD.AdNames.Banner));
        Device.Banner = true;

        Assert.Equal(
            (Application.Identifier, Application.Identifier, "Critterfold", "", "", ""),
            (Platform.GetPackageName(), Platform.GetAppId(), Platform.GetAppName(), Platform.GetImei(), Platform.GetLsn(),
                Platform.GetAppkey()));
        Assert.Equal((true, false, 64, int.MaxValue), (ads.IsAdTypeExist("video"), ads.IsAdTypeExist("offer"),
            ads.GetBannerHeight(AD.AdNames.Banner), ads.GetVideoLimitOpenNum()));
        Assert.Equal(("", ""), (ads.GetAdPositionParam(AD.AdNames.Banner, "height"), ads.GetNativeData(AD.AdNames.LoadMsg)));
        ads.SetWakeAdFlag(true);
        Assert.True(ads.GetWakeAdFlag());

        ads.SetIsShowPcAd(false);
        ads.CloseAutoPos(AD.AdNames.Pause);
        ads.CloseMSGAD(AD.AdNames.LoadMsg);
        ads.ShowMsgAD(AD.AdNames.LoadMsg, "{}", (result, _) => replies.Add(result));
        // The phone measures from the top of the screen and the game from the bottom. The area's
        // upper edge is at 200 + 400 = 600, and 1920 - 600 gives the 1320 expected below.
        ads.OpenNativeAd((RectTransform)Place(new Rect(100, 200, 300, 400)).Transform, AD.AdNames.LoadMsg);
        Platform.ShowToast("hello");
        ToolManager.Instance.SetKeyEnable(false);
        Step();

        // The message ad reports its failure through the callback and leaves no entry; neither do
        // the wake flag, SetIsShowPcAd and the two Close calls.
        Assert.Equal([ADResult.Failed], replies);
        Assert.Equal(["open load_msg 300x400 at 100,1320", "showToast(hello)", "setKeyEnable(False)"], Received);
    }

    [Fact]
    public void A_destroyed_manager_is_not_made_again()
    {
        // The first use of Instance makes the manager. After its destruction Instance gives null,
        // which code running during a shutdown has to expect.
        ADManager.Instance.SceneObject.DestroyNow();

        Assert.Null(ADManager.Instance);
    }

    [Fact]
    public void Statistics_reach_the_device_in_their_three_forms()
    {
        MyGameTj.LoadingShow();
        MyGameTj.HomeShow();
        // The repeated call adds nothing to the expected list, so the home event goes out once.
        MyGameTj.HomeShow();
        // The texts are taken in pairs: the later "start" replaces the earlier one, and "odd",
        // which has no partner, is dropped.
        MyGameTj.self_Start("level", "3", "start", "0", "start", "1", "odd");
        // The blank key spoils the whole event: it is logged as invalid and not sent. The event
        // with an empty map below does not reach the phone either.
        MyGameTj.self_InGame(" ", "3", "result", "0");
        GameTJ.CustomEvent("labelled", "text");
        GameTJ.CustomEvent("empty", []);
        GameTJ.Level_Enter(12);
        // No level is passed here; the 12 comes from Level_Enter, which therefore has to run
        // first.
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
    [InlineData("1", "1.2", "link", UpdateFlags.Force, true), InlineData("2", "1.2", " ", UpdateFlags.Optional, false)]
    [InlineData("3", "1.2", "link", UpdateFlags.None, false), InlineData("1", null, "link", UpdateFlags.Force, false)]
    [InlineData("2", "1.2", null, UpdateFlags.Optional, false)]
    public void An_update_needs_a_flag_a_version_and_an_address(
        string flag, string? version, string? address, UpdateFlags kind, bool canUpdate)
    {
        Assert.False(CoreManager.Instance.GetUpdateInfo().CanUpdate);
        Device.Update = new() { ["flag"] = flag };
        // A null in the data leaves the key out altogether, which is a different case from the
        // blank address in the second row.
        if (version != null)
            Device.Update["version"] = version;
        if (address != null)
            Device.Update["downurl"] = address;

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
        // This extra reply follows the request. When the login fails, the expected result is still
        // false, so a second reply finds no callback waiting.
        World.SendMessage("SocialManager", "LoginCallBack", "true");
        Step();

        Assert.Equal([(succeeds, null), (succeeds, nickname)], heard);
        Assert.Equal(0, CountLogged("accesstoken"));
    }

    /// <summary>
    /// A reply is the record, then a hash sign, then the verdict. An empty record marked true
    /// succeeds with an empty user; a missing mark or an unreadable record fails. The callback gets
    /// a user object even then, so its nickname can be read.
    /// </summary>
    [Theory]
    [InlineData("""{"nickname":"Ann"}#true""", true, "Ann"), InlineData("#true", true, "")]
    [InlineData("""{"nickname":"Ann"}#false""", false, ""), InlineData("""{"nickname":"Ann"}""", false, "")]
    [InlineData("Ann#true", false, "")]
    public void A_user_record_counts_only_when_the_reply_is_marked_true(string reply, bool succeeds, string nickname)
    {
        var heard = new List<(bool, string)>();

        // This reply is delivered before the device's own.
        World.SendMessage("SocialManager", "GetUserInfoCallBack", reply);
        SocialManager.Instance.GetUserInfo((int)LoginType.TYPE_WX, (result, user) => heard.Add((result, user.nickname)));
        Step(2);

        Assert.Equal([(succeeds, nickname)], heard);
    }

    [Fact]
    public void Game_parameters_are_cached_until_they_are_loaded_again()
    {
        Assert.Equal("slow", Platform.GetGameParamValue("pace", "slow"));
        Device.GameParameters["pace"] = " fast ";
        // The first read stored its default, so neither the phone's new value nor the other
        // default is seen.
        Assert.Equal("slow", Platform.GetGameParamValue("pace", "other"));

        var loads = new List<bool>();
        Platform.GetGameConfigs(loads.Add, version: 1);
        // Asking for a load is not enough: the flag turns true when the reply has come. The value
        // read afterwards has lost its outer spaces.
        Assert.False(Platform.IsGameParamsGot);
        Step(2);

        Assert.Equal([true], loads);
        Assert.Equal((true, "fast"), (Platform.IsGameParamsGot, Platform.GetGameParamValue("pace", "slow")));
    }
}
