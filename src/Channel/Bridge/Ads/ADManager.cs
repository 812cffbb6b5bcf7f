using Qd.Extend;

namespace Qd;

/// <summary>Opens ads by position, keeps their callbacks until the SDK replies, and mutes the game meanwhile.</summary>
public sealed partial class ADManager : ManagerSingleton<ADManager, ADBase>
{
    private const string Banner = "banner";
    private const int MostReplyParts = 5;

    private readonly Dictionary<string, ADCallback> callFunDt = [];
    private readonly Dictionary<string, AdStartCallback> callOnShowFunDt = [];
    private readonly Dictionary<string, ADCallback> msgCallFunDt = [];
    private Action<string>? adClickFun;

    /// <summary>
    /// A position that is not ready answers <see cref="ADResult.NotReady"/> at once; the banner opens regardless.
    /// </summary>
    public void OpenAd(string adName, ADCallback? callBackFun = null, AdStartCallback? adStartFun = null)
    {
        Log.Info($"ADManger OpenAd : {adName}");
        if (!IsAdReady(adName) && adName != Banner)
        {
            callBackFun?.Invoke(ADResult.NotReady, null);
            return;
        }

        if (callBackFun != null)
        {
            if (!World.Current.Audio.IsPaused)
                Sound.SoundMute();
            AddPlayCallBackFun(adName, callBackFun);
        }
        if (adStartFun != null)
            callOnShowFunDt[adName] = callOnShowFunDt.GetValueOrDefault(adName) + adStartFun;
        mInterface.OpenAd(adName);
    }

    public void AddPlayCallBackFun(string adName, ADCallback callBackFun) =>
        callFunDt[adName] = callFunDt.GetValueOrDefault(adName)
            + (callBackFun ?? throw new ArgumentException("AddCallBackFun callBackFun is null !"));

    /// <summary>Also cancels a box that is still waiting to be ready.</summary>
    public void CloseAd(string adName)
    {
        Log.Info($"ADManger CloseAd : {adName}");
        if (ysEnumDics.Remove(adName, out var wait))
            StopRoutine(wait);
        mInterface.CloseAd(adName);
    }

    public bool IsAdReady(string adName) => Application.IsEditor || mInterface.IsAdReady(adName);

    public bool IsAdBeOpenInLevel(string adName, int level) => mInterface.IsAdBeOpenInLevel(adName, level);

    public void OpenAutoPos(string adName) => mInterface.OpenAutoPos(adName);

    public void CloseAutoPos(string adName) => mInterface.CloseAutoPos(adName);

    public void RegisterAdClickedCallFun(Action<string> callFun) => adClickFun = callFun;

    public void UnRegisterAdClickedCallFun() => adClickFun = null;

    public void ShowMsgAD(string posName, string rectInfo, ADCallback? callBackFun = null)
    {
        if (callBackFun != null)
            msgCallFunDt[posName] = msgCallFunDt.GetValueOrDefault(posName) + callBackFun;
        mInterface.ShowMsgAD(posName, rectInfo);
    }

    public void CloseMSGAD(string posName) => mInterface.CloseMSGAD(posName);

    public string? GetAdPositionParam(string adName, string param) => mInterface.GetAdPositionParam(adName, param);

    public bool IsAdTypeExist(string adType) => mInterface.IsAdTypeExist(adType);

    public int GetVideoLimitOpenNum() => mInterface.GetVideoLimitOpenNum();

    public string? GetNativeData(string posName) => mInterface.GetNativeData(posName);

    public int GetBannerHeight(string adName) => mInterface.GetBannerHeight(adName);

    public void SetIsShowPcAd(bool show) => mInterface.SetIsShowPcAd(show);

    public void SetWakeAdFlag(bool hide) => mInterface.SetHideAdFlag(hide);

    public bool GetWakeAdFlag() => mInterface.GetHideAdFlag();

    protected override ADBase CreateBackEnd() => new ADAndroid();

    // The SDK calls the next four by name. A callback is taken out before it runs, so that it may open its position again.
    private void VideoCallBack(string param)
    {
        Log.Info($"ADManager param = {param}");
        if (ReadReply(param) is not { } reply || !callFunDt.Remove(reply.adName!, out var callbacks))
            return;

        Sound.SoundOpen();
        callbacks(reply.GetResult(), reply);
    }

    private void MsgCallBack(string param)
    {
        if (ReadReply(param) is { } reply && msgCallFunDt.Remove(reply.adName!, out var callbacks))
            callbacks(reply.GetResult(), reply);
    }

    private void AdStart(string param)
    {
        Log.Info($"AdStart param = {param}");
        if (param?.Split('#', 2) is not [var position, var flag])
            Log.Error("ADManager dropped an AdStart without a flag.");
        else if (callOnShowFunDt.Remove(position, out var callbacks))
            callbacks(flag == "true");
    }

    private void AdClicked(string positionName) => adClickFun?.Invoke(positionName);

    private static ADParam? ReadReply(string param)
    {
        if (param.AsSpan().Count('#') >= MostReplyParts)
            return null;
        if (Json.TryRead<ADParam>(param, out var reply) && !string.IsNullOrWhiteSpace(reply.adName))
            return reply;

        Log.Error("ADManager dropped a reply that is not a record naming a position.");
        return null;
    }
}
