namespace Game.Models;

/// <summary>The part of the game's state that is saved. The fields' names and order are the saved form.</summary>
internal class PlayerStateData
{
    public const string PlayerStateKey = "PlayerState";
    public const int MinPowerLevel = 1;

    /// <summary>Only a damaged save holds more, and counting on from there could overflow.</summary>
    private const int MaxLevel = 1_000_000_000;

    [JsonField] private bool _isVibrationEnabled = true;
    [JsonField] private bool _isSoundEnabled = true;
    [JsonField] private bool _isLimitedOfferShown;
    [JsonField] private int _levelNumber;

    // Not saved: from the claim that ends a won level until the next level loads, the save counts the level as passed.
    private bool _isLevelPassed;

    /// <summary>Change it through <see cref="CreditGems"/> and <see cref="DebitGems"/>, which save.</summary>
    public long GemsBalance;
    public int PowerLevel = MinPowerLevel;
    public int BallLevel;

    public bool IsVibrationEnabled => _isVibrationEnabled;
    public bool IsSoundEnabled => _isSoundEnabled;
    public bool IsLimitedOfferShown => _isLimitedOfferShown;
    public bool IsLimitedOfferNotShown => !_isLimitedOfferShown;

    /// <summary>Counted from 0; the player sees it one higher.</summary>
    public int LevelNumber => _levelNumber;

    public void LoadPlayerState()
    {
        Log.Info("Load player state...");
        CopyFrom(StorageUtil.LoadData<PlayerStateData>(PlayerStateKey));
    }

    public void SavePlayerState()
    {
        // A plain copy, so that a subclass never writes its run-time fields.
        var copy = new PlayerStateData();
        copy.CopyFrom(this);
        if (_isLevelPassed)
            copy._levelNumber = Math.Min(_levelNumber + 1, MaxLevel);
        StorageUtil.SaveData(copy, PlayerStateKey);
    }

    /// <summary>Takes over the saved fields, bringing each number into its range.</summary>
    public void CopyFrom(PlayerStateData? other)
    {
        if (other == null)
            return;

        _isVibrationEnabled = other._isVibrationEnabled;
        _isSoundEnabled = other._isSoundEnabled;
        _isLimitedOfferShown = other._isLimitedOfferShown;
        _levelNumber = Math.Clamp(other._levelNumber, 0, MaxLevel);
        GemsBalance = Math.Max(other.GemsBalance, 0);
        PowerLevel = Math.Clamp(other.PowerLevel, MinPowerLevel, MaxLevel);
        BallLevel = Math.Clamp(other.BallLevel, 0, MaxLevel);
    }

    /// <summary>Saves at once, as the window may close before anything else does.</summary>
    public void CreditGems(long amount)
    {
        GemsBalance += Math.Min(amount, long.MaxValue - GemsBalance);
        SavePlayerState();
    }

    /// <summary>Never goes below 0. Saves at once, so that closing the window does not refund a purchase.</summary>
    public void DebitGems(long amount)
    {
        GemsBalance = Math.Max(GemsBalance - amount, 0);
        SavePlayerState();
    }

    /// <summary>
    /// Saves the level as passed, with the claim that ended it, though the game stays on it until
    /// <see cref="IncreaseLevelNumber"/>: a game closed in between goes on at the next level, rather than keeping the claim
    /// and paying the level's end again.
    /// </summary>
    public void PassLevel()
    {
        _isLevelPassed = true;
        SavePlayerState();
    }

    public void IncreaseLevelNumber()
    {
        _isLevelPassed = false;
        _levelNumber++;
        SavePlayerState();
    }

    public void SwitchSound()
    {
        _isSoundEnabled = !_isSoundEnabled;
        SavePlayerState();
    }

    public void SwitchVibration()
    {
        _isVibrationEnabled = !_isVibrationEnabled;
        SavePlayerState();
    }

    public void SetLimitedOfferShown()
    {
        _isLimitedOfferShown = true;
        SavePlayerState();
    }

    /// <summary>Does not save. Held to the range a save can hold, since a tester may type any number.</summary>
    public void SetDebugLevel(int level) => _levelNumber = Math.Clamp(level, 0, MaxLevel);
}
