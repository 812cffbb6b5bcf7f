namespace Qd;

/// <summary>What the ad manager asks of a platform. This base does nothing; a platform overrides it.</summary>
public class ADBase : BackEnd
{
    public virtual void SetIsShowPcAd(bool show) { }

    public virtual void OpenAd(string adName) { }

    public virtual void OpenAd(string adName, int width, int height, int x, int y) { }

    public virtual void OpenYsAd(string adName, int width, int height, int x, int y) { }

    public virtual void CloseAd(string adName) { }

    public virtual bool IsAdReady(string adName) => false;

    public virtual bool IsAdBeOpenInLevel(string adName, int level) => false;

    public virtual string? GetAdPositionParam(string adName, string param) => null;

    public virtual bool IsAdTypeExist(string adType) => false;

    public virtual int GetVideoLimitOpenNum() => 0;

    public virtual string? GetNativeData(string posName) => null;

    public virtual void ShowMsgAD(string posName, string rectInfo) { }

    public virtual void CloseMSGAD(string posName) { }

    public virtual void SetHideAdFlag(bool hide) { }

    public virtual bool GetHideAdFlag() => false;

    public virtual void OpenAutoPos(string pos) { }

    public virtual void CloseAutoPos(string pos) { }

    public virtual int GetBannerHeight(string pos) => 0;
}

/// <summary>Hands each operation to its Java method.</summary>
public sealed class ADAndroid : ADBase
{
    public override void SetIsShowPcAd(bool show) => Bridge.CallFun("setIsShowPcAd", show);

    public override void OpenAd(string adName) => Bridge.CallFun("openAd", adName);

    public override void OpenAd(string adName, int width, int height, int x, int y) =>
        Bridge.CallFun("openYsAd", adName, width, height, x, y);

    public override void OpenYsAd(string adName, int width, int height, int x, int y) =>
        Bridge.CallFun("openYsAd", adName, width, height, x, y, 1);

    public override void CloseAd(string adName) => Bridge.CallFun("closeAd", adName);

    public override bool IsAdReady(string adName) => Bridge.CallFun<bool>("isAdReady", adName);

    public override bool IsAdBeOpenInLevel(string adName, int level) => Bridge.CallFun<bool>("isAdBeOpenInLevel", adName, level);

    public override string? GetAdPositionParam(string adName, string param) =>
        Bridge.CallFun<string?>("getAdPositionParam", adName, param);

    public override bool IsAdTypeExist(string adType) => Bridge.CallFun<bool>("isAdTypeExist", adType);

    public override int GetVideoLimitOpenNum() => Bridge.CallFun<int>("getVideoLimitOpenNum");

    public override string? GetNativeData(string posName) => Bridge.CallFun<string?>("getNativeData", posName);

    public override void ShowMsgAD(string posName, string rectInfo) => Bridge.CallFun("showMsgAD", posName, rectInfo);

    public override void CloseMSGAD(string posName) => Bridge.CallFun("closeMSGAD", posName);

    public override void SetHideAdFlag(bool hide) => Bridge.CallFun("setHideAdFlag", hide);

    public override bool GetHideAdFlag() => Bridge.CallFun<bool>("getHideAdFlag");

    public override void OpenAutoPos(string pos) => Bridge.CallFun("openAutoPos", pos);

    public override void CloseAutoPos(string pos) => Bridge.CallFun("closeAutoPos", pos);

    public override int GetBannerHeight(string pos) => Bridge.CallFun<int>("getBannerHeight", pos);
}
