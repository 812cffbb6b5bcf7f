/*
 * Opens each popup directly through the manager, with the placeholder box supplied by the device.
 * It compares the marked rectangle with the popup's enabled buttons, then lets the bot close the
 * popup and checks that the box goes with it.
 */
using Critterfold.Device;
using Critterfold.Playtest;
using Zk;

namespace Critterfold.Playthrough;

/// <summary>The channel draws its advertising box over the game, in a rectangle that the interface marks for it.</summary>
public sealed class ChannelBoxTests : PlaythroughTest
{
    [Theory]
    [InlineData("Win"), InlineData("Revive"), InlineData("Monsters"), InlineData("MonsterUnlock"), InlineData("LimitedOffer")]
    [InlineData("Settings")]
    public void A_popup_opens_the_box_clear_of_its_buttons_and_closes_it_again(string kind)
    {
        Device.Boxes = BoxSupply.Placeholder;
        LaunchAt(level: 3);
        var type = Enum.Parse<PopupType>(kind);

        // Win and MonsterUnlock are shown with data of their own; the other kinds get null.
        Game.Get<IPopupsManager>().ShowPopup(type, type switch
        {
            PopupType.Win => Game.Get<IRewardsService>().GetWinPopupData(),
            PopupType.MonsterUnlock => new MonsterUnlockData(MonsterType.Dragon, IsFree: false),
            _ => null,
        });
        Game.Wait(1.5f);

        // Settings marks its box with a different component from the other popups.
        Component marker = type == PopupType.Settings ? Scenes.Find<AdLoadMsg>()! : Scenes.Find<AdLoadMsgWin>()!;
        var buttons = Pressable.TopPopup()!.SceneObject.FindAll<SimpleButton>().Where(button => button.IsEnabled).ToList();
        Assert.True(AD.isLoadMsgOpened);
        // Without this an empty list would pass the overlap check below.
        Assert.NotEmpty(buttons);
        Assert.DoesNotContain(buttons, button => Overlap(button, marker));

        Bot.PlayUntil(() => !Game.HasPopup, withinSeconds: 10);
        Assert.False(AD.isLoadMsgOpened);
    }

    private static bool Overlap(Component one, Component other)
    {
        var (a, b) = (((RectTransform)one.Transform).WorldBounds, ((RectTransform)other.Transform).WorldBounds);
        // The comparisons are strict, so rectangles that share just an edge do not overlap: spans
        // 0 to 10 and 10 to 20 fail 10 < 10.
        return a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
    }
}
