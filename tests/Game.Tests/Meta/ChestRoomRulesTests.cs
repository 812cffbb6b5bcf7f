namespace Critterfold.Game.Tests;

public sealed class ChestRoomRulesTests : RunningGameTest
{
    private ChestRoomModel Visit => Context.GetInstance<ChestRoomModel>();

    private ChestRoomService Service => Context.GetInstance<ChestRoomService>();

    private SkinData[] Hats => Context.GetInstance<SkinShopModel>().GetSkinsData(SkinType.Hat);

    [Theory]
    [InlineData(0, false), InlineData(1, false), InlineData(2, true), InlineData(3, false), InlineData(5, true)]
    public void The_room_follows_every_third_level(int level, bool opens)
    {
        Boot(level);
        Raise(LevelEvents.Completed);
        Assert.Equal(opens, Context.GetInstance<ChestRoomPopupView>().IsActiveSelf());
    }

    [Fact]
    public void The_last_hat_is_handed_over_worn_and_after_it_the_best_prize_is_gems()
    {
        Boot();
        foreach (var hat in Hats[..^1])
            hat.State = SkinState.Unlocked;
        var prize = Service.GetBestPrize();
        Assert.Equal((RewardType.Skin, 0), (prize.Type, prize.Value));

        Visit.IsBestPrizeClaimed = true;
        Raise(ChestRoomEvents.Exit);
        Raise(ChestRoomEvents.Exit);
        Assert.Same(Hats[^1], Assert.Single(Hats, hat => hat.IsOwned));
        Assert.Equal(SkinState.Equipped, Hats[^1].State);

        prize = Service.GetBestPrize();
        Assert.Equal(RewardType.Gems, prize.Type);
        Assert.True(prize.Value > Service.GetRegularPrize().Value);
    }

    [Fact]
    public void Only_the_number_of_visits_is_read_back_from_the_saved_form()
    {
        const string saved = """{"Iteration":4,"ChestsOpened":3,"KeysBalance":0,"IsBestPrizeClaimed":true}""";
        new ChestRoomModel { Iteration = 4, ChestsOpened = 3, IsBestPrizeClaimed = true }.SavePlayerState();
        Assert.Equal(saved, Prefs.GetString("ChestRoomModel"));

        Boot();
        Assert.Equal((4, 0, false), (Visit.Iteration, Visit.ChestsOpened, Visit.IsBestPrizeClaimed));
    }
}
