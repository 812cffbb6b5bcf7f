namespace Qd;

public enum ADResult
{
    NotReady = -1,
    Success = 0,
    Failed = 1,
}

public enum ADRewardStatus
{
    NoReward,
    Plaque,
    Stage1,
    Stage2,
    Stage3,
}

/// <summary>The outcome of an ad; there is no record when the SDK was never asked.</summary>
public delegate void ADCallback(ADResult result, ADParam? param);

public delegate void AdStartCallback(bool started);

/// <summary>The SDK's reply about one showing of an ad. The field names, misspelling included, are its JSON keys.</summary>
public sealed class ADParam
{
    public string? palatformName;
    public string? msg;
    public string? adName;
    public string? adType;
    public int adResult = 1;
    public int code;
    public int ecpm;
    public int isPlayAgain = 1;
    public int rewardStatus;
    public string? tradeId;
    public string? sid;
    public string openType = "";
    public int status;

    public ADResult GetResult() => adResult is 0 or 1 ? (ADResult)adResult : ADResult.NotReady;

    public string? GetPositionName() => adName;

    public int GetEcpm() => ecpm;

    public string? GetSid() => sid;

    public string? GetAgentName() => palatformName;

    public string GetOpenType() => openType;

    public string? GetTradeId() => tradeId;

    /// <summary>Whether a second video is offered. The SDK says yes with 0.</summary>
    public bool GetIsPlayAgain() => isPlayAgain == 0;

    public ADRewardStatus GetRewardStatus() =>
        Enum.IsDefined((ADRewardStatus)rewardStatus) ? (ADRewardStatus)rewardStatus : ADRewardStatus.NoReward;

    public override string ToString() => Json.Write(this);
}
