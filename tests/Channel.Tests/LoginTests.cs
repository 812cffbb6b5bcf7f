namespace Zk.Tests;

public sealed class LoginTests : ChannelTest
{
    private const string Key = "wechat_userinfo";
    private const string Token = "very-secret-token";
    private const string Record = $$"""{"openid":"player-open-id","accesstoken":"{{Token}}","nickname":"Ann","headimgUrl":""}""";

    [Fact]
    public void A_login_keeps_its_token_out_of_the_log_and_the_store()
    {
        var callbacks = 0;
        Wechat.Login(() => callbacks++);
        Step();
        Assert.Equal((1, false), (callbacks, Wechat.isLogined));

        // This record arrives before the device's own.
        Device.Login = true;
        Wechat.Login(() => callbacks++);
        World.SendMessage("SocialManager", "GetUserInfoCallBack", $"{Record}#true");
        Step(3);

        Assert.Equal((2, Token), (callbacks, Wechat.UserInfo?.accesstoken));
        Assert.Equal((0, 0), (CountLogged(Token), CountLogged("player-open-id")));
        Assert.Equal(Token, Secrets.Open(Json.Read<WechatUserInfo>(Prefs.GetString(Key)).accesstoken));
        Assert.DoesNotContain(Token, Prefs.GetString(Key));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Folder["secrets.key"]));
    }

    [Fact]
    public void A_key_that_other_accounts_could_read_is_made_private_before_it_is_used()
    {
        if (OperatingSystem.IsWindows())
        {
            Assert.Skip("The key's access list is checked on Windows by hand.");
            return;
        }

        var sealedToken = Secrets.Seal(Token)!;
        File.SetUnixFileMode(Folder["secrets.key"], UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead);

        Assert.Equal(Token, Secrets.Open(sealedToken));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Folder["secrets.key"]));
    }

    [Fact]
    public void A_record_set_in_the_clear_is_stored_sealed_and_a_blank_one_empties_the_store_but_not_the_run()
    {
        Wechat.strUserInfo = Record;

        Assert.Equal((true, Token), (Wechat.isLogined, Wechat.UserInfo?.accesstoken));
        Assert.DoesNotContain(Token, Prefs.GetString(Key));
        Assert.Equal(Token, Secrets.Open(Json.Read<WechatUserInfo>(Wechat.strUserInfo).accesstoken));

        Wechat.strUserInfo = " ";
        Assert.Equal(("", true), (Prefs.GetString(Key), Wechat.isLogined));
    }

    [Theory]
    [InlineData(false, false), InlineData(true, false), InlineData(true, true)]
    public void A_stored_record_logs_in_at_once_unless_its_key_is_lost(bool isSealed, bool isKeyLost)
    {
        Prefs.SetString(Key, isSealed ? Record.Replace(Token, Secrets.Seal(Token)) : Record);
        if (isKeyLost)
            File.WriteAllBytes(Folder["secrets.key"], new byte[32]);
        var isDone = false;
        Device.Login = true;

        Wechat.Login(() => isDone = true);

        Assert.Equal((!isKeyLost, isKeyLost ? "" : Token), (isDone, Wechat.UserInfo?.accesstoken));
        Assert.DoesNotContain(Token, Prefs.GetString(Key));

        // Only a player without a usable record is logged in by the channel.
        Step(3);
        Assert.Equal(isKeyLost ? "Player" : "Ann", Wechat.UserInfo?.nickname);
    }

    [Theory]
    [InlineData("""{"openid":"player-open-id","nickname":"Ann"}"""), InlineData("""{"accesstoken":"token","nickname":"Ann"}""")]
    [InlineData("""{"openid":" ","accesstoken":"token"}""")]
    public void A_user_record_without_an_id_or_a_token_logs_nobody_in(string record)
    {
        var callbacks = 0;
        Device.Login = true;
        Wechat.Login(() => callbacks++);
        World.SendMessage("SocialManager", "GetUserInfoCallBack", $"{record}#true");
        Step(3);

        Assert.Equal((1, false, null), (callbacks, Wechat.isLogined, Wechat.UserInfo));
        Assert.Equal("", Prefs.GetString(Key));
    }
}
