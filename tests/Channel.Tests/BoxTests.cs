/*
 * Checks the ad boxes, load messages and banners that AD opens, from marker geometry to clicks.
 * Two kinds of evidence are used: Received holds the open commands with their boxes, and simulated
 * taps show whether a placeholder is really up, which the showing flags alone cannot tell.
 * Device.Boxes and Device.Banner choose what the device can supply, so they are set before the
 * call they should affect. A Step between an AD call and a tap or an overlay check lets the change
 * take effect.
 */
using Critterfold.Device;

namespace Zk.Tests;

public sealed class BoxTests : ChannelTest
{
    [Fact]
    public void A_box_is_scaled_from_its_window_to_the_screen()
    {
        // The screen is 1.5 times the window in both directions, 1080 by 1920 against 720 by 1280,
        // so 300 becomes 450 and 210 becomes 315.
        AD.OpenHutui(x: 210, y: 100, width: 300, height: 200, winWidth: 720, winHeight: 1280);

        Assert.Equal(["open mini_video 450x300 at 315,150"], Received);
        Assert.True(AD.hutuiIsShowing);
    }

    /// <summary>
    /// The side is the shorter scaled one, rounded with halves going to the even number: 300.5
    /// gives 300 and 301.5 gives 302. The marker counts from the bottom and the box from the top,
    /// so y is 1920 - 200 - 300 = 1420. At scale 2 the sides are 1000 and 840, so 840 wins and y is
    /// 880.
    /// </summary>
    [Theory]
    [InlineData(300.5f, 1, "300x300 at 100,1420"), InlineData(301.5f, 1, "302x302 at 100,1418")]
    [InlineData(500, 2, "840x840 at 100,880")]
    public void A_load_message_fills_its_squared_marker_counted_from_the_top(float width, float scale, string box)
    {
        var marker = Place(new Rect(100, 200, width, 420));
        marker.Transform.LocalScale = new Vector3(scale);
        marker.Add(new AdLoadMsgWin());

        AD.ShowLoadMsg();
        // This marker answers only to ShowLoadMsgWin, so the plain call opens nothing.
        Assert.False(AD.isLoadMsgOpened);
        AD.ShowLoadMsgWin();

        Assert.Equal([$"open load_msg {box}"], Received);
        Assert.True(AD.isLoadMsgOpened);
    }

    [Theory]
    [InlineData(false, 1), InlineData(true, 0)]
    public void A_box_waits_once_for_its_ad_unless_it_is_closed(bool isClosed, int openings)
    {
        Device.Boxes = BoxSupply.Missing;
        Place(new Rect(0, 0, 200, 200)).Add(new AdHutui());
        AD.ShowHutui();
        // The repeat is refused and logged while the first request is still waiting, so only one
        // opening can follow.
        AD.ShowHutui();
        StepSeconds(1.5f);
        if (isClosed)
            AD.CloseHutui();

        Device.Boxes = BoxSupply.Blank;
        // At 1.9 seconds the box is still waiting although the supply has changed; the retry must
        // come within the next three seconds.
        StepSeconds(0.4f);
        Assert.Empty(Received);
        StepSeconds(3);

        Assert.Equal(openings, Received.Count());
        Assert.Equal(1, CountLogged("Don't open same positionName repeated!"));
    }

    /// <summary>
    /// After "hide+" a new show sets the flag but the box stays down, since a restore is still
    /// owed. A plain hide cancels that debt, so the next show brings the box up. After a plain hide
    /// or a close, restore does nothing.
    /// </summary>
    [Theory]
    [InlineData("show", true, true), InlineData("show hide+ restore", true, true)]
    [InlineData("show hide+ show", true, false), InlineData("show hide+ hide show", true, true)]
    [InlineData("show hide restore", false, false), InlineData("show hide+ close restore", false, false)]
    [InlineData("show show close", false, false)]
    public void Hides_to_be_restored_keep_the_box_down_until_restored_and_other_hides_and_closes_end_it(
        string steps, bool isShowing, bool isUp)
    {
        var clicks = 0;
        Device.Boxes = BoxSupply.Placeholder;
        Place(new Rect(100, 1500, 200, 200)).Add(new AdHutui());
        AD.RegisterAdClicked(AD.AdNames.MiniVideo, () => clicks++);

        foreach (var step in steps.Split(' '))
        {
            Action act = step switch
            {
                "show" => AD.ShowHutui,
                "hide+" => () => AD.HideHutui(willRestore: true),
                "hide" => () => AD.HideHutui(willRestore: false),
                "restore" => AD.RestoreHutui,
                _ => AD.CloseHutui,
            };
            act();
        }
        Step();
        // The tap hits the middle of the marker, so a click is counted only if the box is really
        // up.
        Tap(new Vector2(200, 1600));
        Step();

        Assert.Equal((isShowing, isUp ? 1 : 0), (AD.hutuiIsShowing, clicks));
    }

    [Fact]
    public void A_load_message_opens_in_its_marker_each_time_until_it_is_closed_or_switched_off()
    {
        Device.Boxes = BoxSupply.Placeholder;
        var marker = Place(new Rect(0, 0, 50, 50));
        // The box follows rectTrans and not the marker that carries the component: 300 is the
        // shorter side, and the top is 1920 - 200 - 300 = 1420.
        marker.Add(new AdLoadMsg { rectTrans = (RectTransform)Place(new Rect(100, 200, 300, 400)).Transform });

        AD.ShowLoadMsg();
        // Unlike the box of ShowHutui, a load message that is already open is opened again.
        AD.ShowLoadMsg();
        Assert.Equal(["open load_msg 300x300 at 100,1420", "open load_msg 300x300 at 100,1420"], Received);
        AD.CloseLoadMsg();
        Step();
        Assert.False(AD.isLoadMsgOpened);
        Assert.Empty(World.Scenes.Overlay.Roots);

        GameTest.skipLoadmsg = true;
        AD.ShowLoadMsg();
        AD.ShowLoadMsgWin();
        Assert.Equal(2, Received.Count());
    }

    /// <summary>
    /// Two openings come from three calls, because the second finds the banner already open and the
    /// third follows a close.
    /// </summary>
    [Theory]
    [InlineData(false, 2), InlineData(true, 0)]
    public void The_banner_opens_once_until_it_is_closed_and_never_when_it_is_skipped(bool skips, int openings)
    {
        (GameTest.skipBanner, Device.Banner) = (skips, true);
        AD.OpenBanner();
        AD.OpenBanner();
        AD.CloseBanner();
        Step();
        Assert.Empty(World.Scenes.Overlay.Roots);
        AD.OpenBanner();

        Assert.Equal(openings, Received.Count(line => line == "open banner"));
        Assert.Equal(!skips, AD.isBannerShowing);
    }

    [Theory]
    [InlineData(false, 0), InlineData(true, 1)]
    public void A_banner_stands_at_the_bottom_only_on_a_device_that_has_one(bool hasBanner, int clicks)
    {
        var heard = 0;
        Device.Banner = hasBanner;
        AD.RegisterAdClicked(AD.AdNames.Banner, () => heard++);
        AD.RegisterAdClicked(AD.AdNames.Banner, Unheard);
        // Had the handler stayed registered, the tap on a visible banner would make it throw.
        AD.UnRegisterAdClicked(AD.AdNames.Banner, Unheard);

        AD.OpenBanner();
        Step();
        Tap(new Vector2(Screen.Width / 2, 20));
        Step();

        Assert.Equal(clicks, heard);

        static void Unheard() => throw new InvalidOperationException("unregistered");
    }

    [Fact]
    public void A_placeholder_takes_clicks_until_it_is_hidden_and_again_after_the_last_restore()
    {
        var clicks = 0;
        void Count() => clicks++;
        // Returns the running total, so an unchanged number means that the latest tap was not
        // heard.
        int ClicksAfterTap()
        {
            Step();
            Tap(new Vector2(200, 1600));
            Step();
            return clicks;
        }

        Device.Boxes = BoxSupply.Placeholder;
        Place(new Rect(100, 1500, 200, 200)).Add(new AdHutui());
        AD.RegisterAdClicked(AD.AdNames.MiniVideo, Count);
        // Registering the same handler again adds nothing, and the Banner registration is not
        // triggered by this box: the first tap counts once.
        AD.RegisterAdClicked(AD.AdNames.MiniVideo, Count);
        AD.RegisterAdClicked(AD.AdNames.Banner, Count);

        AD.ShowHutui();
        Assert.Equal(1, ClicksAfterTap());

        AD.HideHutui(willRestore: true);
        AD.HideHutui(willRestore: true);
        // Two hides need two restores, so this first one leaves the placeholder down and the total
        // at 1.
        AD.RestoreHutui();
        Assert.Equal(1, ClicksAfterTap());

        AD.RestoreHutui();
        Assert.Equal(2, ClicksAfterTap());
    }
}
