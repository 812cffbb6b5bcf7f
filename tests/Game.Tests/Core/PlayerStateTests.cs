/*
 * Checks what GameModel writes to the preferences and how it reads them back, including damaged or
 * extreme values. The model saves by itself on each change tried here, so no test calls a save. To
 * see what was really stored, Loaded builds a second model and reads the same key.
 */
namespace Critterfold.Game.Tests;

public sealed class PlayerStateTests : WorldTest
{
    private const string Key = PlayerStateData.PlayerStateKey;

    [Fact]
    public void The_model_saves_the_seven_fields_and_nothing_of_the_running_level()
    {
        // Neither of these two values may appear in the saved text, as they belong to the running
        // level.
        var model = new GameModel { GemsCounter = 9, LevelState = LevelState.Battle };
        model.SwitchSound();
        model.SetLimitedOfferShown();
        model.IncreaseLevelNumber();
        model.Upgrade(UpgradeType.Power);
        // More than an int can hold, so the balance has to stay a long all the way into the text.
        model.CreditGems(5_000_000_000);

        Assert.Equal(
            """{"_isVibrationEnabled":true,"_isSoundEnabled":false,"_isLimitedOfferShown":true,"_levelNumber":1,"""
            + "\"GemsBalance\":5000000000,\"PowerLevel\":2,\"BallLevel\":0}",
            Prefs.GetString(Key));
    }

    /// <summary>
    /// Out-of-range numbers go to their lowest value, which is 1 for PowerLevel and 0 for the rest.
    /// In the third row three fields have unusable values, yet the 120 gems are kept.
    /// </summary>
    [Theory]
    [InlineData("""{"_levelNumber":7,"GemsBalance":120,"PowerLevel":3,"BallLevel":2,"Unknown":1}""", 7, 120, 3, 2)]
    [InlineData("""{"_levelNumber":-4,"GemsBalance":-9,"PowerLevel":0,"BallLevel":-1}""", 0, 0, 1, 0)]
    [InlineData("""{"_levelNumber":"seven","GemsBalance":120,"PowerLevel":[],"BallLevel":1e99}""", 0, 120, 1, 0)]
    [InlineData("", 0, 0, 1, 0)]
    public void A_saved_number_outside_its_range_or_type_costs_only_itself(
        string text, int level, long gems, int power, int balls)
    {
        Prefs.SetString(Key, text);
        var model = Loaded();
        Assert.Equal((level, gems, power, balls), (model.LevelNumber, model.GemsBalance, model.PowerLevel, model.BallLevel));
    }

    [Fact]
    public void A_saved_text_is_logged_whole_unless_it_would_flood_the_log()
    {
        var usual = """{"_levelNumber":7}""";
        // 4 << 20 is 4,194,304 characters. The log gets a shortened text ending in the full
        // length, while the level is still read from the whole.
        var flooding = $$"""{"_levelNumber":8,"Unknown":"{{new string('x', 4 << 20)}}"}""";
        Prefs.SetString(Key, usual);
        Loaded();
        Prefs.SetString(Key, flooding);

        Assert.Equal(8, Loaded().LevelNumber);
        Assert.Contains(Logged, entry => entry.Message == "=jsonData=>" + usual);
        Assert.Contains(Logged, entry =>
            entry.Message.EndsWith($"... ({flooding.Length} characters)") && entry.Message.Length < 20_000);
    }

    /// <summary>
    /// Text cut off midway, an array and a bare null: none is an object to read fields from.
    /// </summary>
    [Theory]
    [InlineData("""{"_levelNumber":7,"Gems"""), InlineData("[7]"), InlineData("null")]
    public void An_unreadable_text_warns_and_is_left_as_it_is(string text)
    {
        Prefs.SetString(Key, text);

        Assert.Equal(0, Loaded().LevelNumber);
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning
            && entry.Message.StartsWith("Can't load T from key \"PlayerState\": "));
        // Loading must not write the defaults over a text it could not read.
        Assert.Equal(text, Prefs.GetString(Key));
    }

    [Fact]
    public void Every_change_of_the_gem_balance_is_saved_and_stays_in_range()
    {
        var model = new GameModel();
        model.CreditGems(100);
        Assert.Equal(100, Loaded().GemsBalance);
        model.DebitGems(30);
        Assert.Equal(70, Loaded().GemsBalance);
        // 70 plus the largest long would wrap round to a negative balance; it has to stop at the
        // maximum.
        model.CreditGems(long.MaxValue);
        Assert.Equal(long.MaxValue, Loaded().GemsBalance);
        model.DebitGems(5);
        // The debit is 5 more than what is left, so the balance stops at 0 instead of going to -5.
        model.DebitGems(long.MaxValue);
        Assert.Equal(0, Loaded().GemsBalance);
    }

    [Fact]
    public void A_level_typed_by_a_tester_is_held_to_the_range_of_a_save_and_can_be_won()
    {
        var model = new GameModel();
        model.SetDebugLevel(int.MaxValue);
        model.IncreaseLevelNumber();

        // The typed number is held to 1,000,000,000, and the win still adds 1, so the limit does
        // not trap a tester on the same level.
        Assert.Equal(1_000_000_001, model.LevelNumber);
    }

    private static GameModel Loaded()
    {
        var model = new GameModel();
        model.LoadPlayerState();
        return model;
    }
}
