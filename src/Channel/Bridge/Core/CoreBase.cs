namespace Qd;

/// <summary>What the core manager asks of a platform. This base does nothing; a platform overrides it.</summary>
public class CoreBase : BackEnd
{
    public virtual string? GetChannel() => null;

    public virtual string? GetPrjid() => null;

    public virtual string? GetCustomSwitch(string key) => null;

    public virtual void OpenPrivacyPolicy() { }

    public virtual void OpenUserAgreementByWeb() { }

    public virtual string? GetVerName() => null;

    public virtual string? GetUpdateInfo() => null;

    public virtual string? GetPackageName() => null;

    public virtual string? GetImei() => null;

    public virtual string? GetAppid() => null;

    public virtual string? GetAppName() => null;

    public virtual string? GetAppkey() => null;

    public virtual string? GetLsn() => null;

    public virtual void OpenUrl(string url) { }

    public virtual void InitGameConfig(int version) { }

    public virtual string? GetConfigValue(string key) => null;
}

/// <summary>Hands each operation to its Java method.</summary>
public sealed class CoreAndroid : CoreBase
{
    public override string? GetChannel() => Bridge.CallFun<string?>("getChannel");

    public override string? GetPrjid() => Bridge.CallFun<string?>("getPrjid");

    public override string? GetCustomSwitch(string key) => Bridge.CallFun<string?>("getCustomSwitch", key);

    public override void OpenPrivacyPolicy() => Bridge.CallFun("openPrivacyPolicy");

    public override void OpenUserAgreementByWeb() => Bridge.CallFun("openUserAgreementByWeb");

    public override string? GetVerName() => Bridge.CallFun<string?>("getVerName");

    public override string? GetUpdateInfo() => Bridge.CallFun<string?>("getUpdateInfo");

    public override string? GetPackageName() => Bridge.CallFun<string?>("getPkgName");

    public override string? GetImei() => Bridge.CallFun<string?>("getImei");

    public override string? GetAppid() => Bridge.CallFun<string?>("getAppid");

    public override string? GetAppName() => Bridge.CallFun<string?>("getAppName");

    public override string? GetAppkey() => Bridge.CallFun<string?>("getAppkey");

    public override string? GetLsn() => Bridge.CallFun<string?>("getLsn");

    public override void OpenUrl(string url) => Bridge.CallFun("openUrl", url);

    public override void InitGameConfig(int version) => Bridge.CallFun("initGameConfig", version);

    public override string? GetConfigValue(string key) => Bridge.CallFun<string?>("getConfigValue", key);
}
