/*
 * Checks what buttons do under a press and how they look in each state, from the plain button to
 * the kit's text, reward and video buttons. The tests build a button and spawn it, then call its
 * pointer methods or set its state, and step time where an animation or layout has to run before
 * they read scale, sprite, text or width. For kit buttons, Ui.Wired ties the look and its face to
 * the button component.
 */
using Critterfold.Content;

namespace Critterfold.Game.Tests;

public sealed class ButtonTests : RunningGameTest
{
    /// <summary>
    /// A drag still dips the button, but its release does not click. A disabled or non-interactable
    /// button does neither, and an unanimated one clicks without dipping.
    /// </summary>
    [Theory]
    [InlineData("tap", 1, 0.9f), InlineData("drag", 0, 0.9f), InlineData("disabled", 0, 1), InlineData("not interactable", 0, 1)]
    [InlineData("unanimated", 1, 1)]
    public void A_held_button_dips_and_clicks_only_on_a_clean_release(string how, int expectedClicks, float heldScale)
    {
        var button = Ui.Element("Button").Spawn().Add(new SimpleButton());
        (button.IsEnabled, button.IsInteractable) = (how != "disabled", how != "not interactable");
        // Switches the animation off for one case only; otherwise the button's own default stands.
        button._enableAnimation &= how != "unanimated";
        var clicks = 0;
        button.Clicked.AddListener(() => clicks++);

        button.OnPointerDown(default);
        StepSeconds(0.5f);
        Assert.Equal(heldScale, button.Transform.LocalScale.X, 0.001);

        button.OnPointerUp(new PointerEvent { IsDragging = how == "drag" });
        StepSeconds(0.5f);
        Assert.Equal((expectedClicks, 1), (clicks, button.Transform.LocalScale.X));
    }

    [Fact]
    public void A_button_hidden_while_it_is_held_comes_back_at_full_size()
    {
        var button = Ui.Element("Button").Spawn().Add(new SimpleButton());
        button.OnPointerDown(default);
        StepSeconds(0.5f);

        // No pointer-up follows, so hiding has to end the press. The scale is read at once and
        // again after half a second, which catches both a size left over and an animation that
        // carries on.
        button.SceneObject.SetActive(false);
        button.SceneObject.SetActive(true);
        Assert.Equal(1, button.Transform.LocalScale.X);
        StepSeconds(0.5f);
        Assert.Equal(1, button.Transform.LocalScale.X);
    }

    // A switch is authored grey, and green while selected; a plain kit button has one face and a grey one.
    [Theory]
    [InlineData("push", "disabled", "grey"), InlineData("push", "disabled enabled", "face"),
     InlineData("push", "selected disabled", "grey"), InlineData("push", "disabled selected enabled", "face")]
    [InlineData("switch", "selected", "face"), InlineData("switch", "selected unselected", "grey"),
     InlineData("switch", "selected disabled", "grey"), InlineData("unwoken push", "disabled enabled", "face")]
    public void A_kit_button_wears_its_grey_face_while_disabled_and_a_switch_its_own_while_selected(
        string kind, string changes, string expected)
    {
        var look = Ui.PushButton("Sound", Palette.Green, out var face);
        Ui.Wired(look, face, out SimpleButton button);
        // The switch uses the two sprites the other way round: its normal sprite is the grey one,
        // and the coloured one shows only while it is selected.
        if (kind == "switch")
            (button._selectedSprite, button._activeSprite) = (face.Sprite, face.DisabledSprite);
        if (kind != "unwoken push")
            look.Spawn();

        foreach (var change in changes.Split(' '))
        {
            // This ending matches both disabled and enabled; selected and unselected fall to the
            // other branch.
            if (change.EndsWith("abled"))
                button.IsEnabled = change == "enabled";
            else
                button.IsSelected = change == "selected";
        }

        // Spawned only after the changes, so the button must show its last state when it wakes.
        if (kind == "unwoken push")
            look.Spawn();

        Assert.Same(expected == "face" ? face.Sprite : face.DisabledSprite, face.Background.Sprite);
    }

    // Kit faces lay themselves out: a button that measured its caption would shrink to it, and its target with it.
    [Fact]
    public void A_kit_button_keeps_its_width_whatever_its_caption()
    {
        var look = Ui.PushButton("Claim", Palette.Green, out var face);
        Ui.Wired(look, face, out TextButton button);
        look.Spawn();
        var width = face.Rect.GetWidth();

        button.SetText("Claim X3");
        // A step gives layout the chance to resize the button, if its width did depend on the
        // caption.
        Step();

        Assert.Equal(("Claim X3", width), (button.Text, face.Rect.GetWidth()));
    }

    [Theory]
    [InlineData("text"), InlineData("rewards"), InlineData("video rewards")]
    public void A_disabled_button_greys_its_face_and_dims_its_caption_and_what_it_pays_until_it_is_enabled_again(string kind)
    {
        ButtonFace face;
        SimpleButton button;
        switch (kind)
        {
            case "text":
                Ui.Wired(Ui.PushButton("Claim", Palette.Green, out face), face, out TextButton text).Spawn();
                button = text;
                break;
            case "rewards":
                Ui.Wired(Ui.RewardButton("Claim", Palette.Green, out face), face, out RewardsButton rewards).Spawn();
                button = rewards;
                break;
            default:
                Ui.Wired(Ui.VideoRewardButton("Claim", out face), face, out CtaRewardsButton video).Spawn();
                button = video;
                break;
        }

        // A text button is checked by its caption alone, as only the paying kinds are expected to
        // have a reward icon and amount.
        Graphic[] parts = [face.Caption!, .. kind == "text" ? [] : (Graphic[])[face.RewardIcon!, face.Reward!]];
        button.IsEnabled = false;
        Assert.Same(face.DisabledSprite, face.Background.Sprite);
        Assert.All(parts, part => Assert.Equal(0.5f, part.Alpha));
        button.IsEnabled = true;
        Assert.Same(face.Sprite, face.Background.Sprite);
        Assert.All(parts, part => Assert.Equal(1, part.Alpha));
    }

    /// <summary>
    /// The last amount wins, so 250 followed by 0 shows 0. From 10,000 the formatter divides by
    /// 1000, which turns 12500 into 12.5K; without a formatter the plain number stands.
    /// </summary>
    [Theory]
    [InlineData("250", false, "250"), InlineData("12500", false, "12500"), InlineData("12500", true, "12.5K"),
     InlineData("250 0", true, "0")]
    public void A_paying_button_shows_each_amount_it_is_given_in_its_format(string amounts, bool isFormatted, string shown)
    {
        Ui.Wired(Ui.RewardButton("Claim", Palette.Green, out var face), face, out RewardsButton button).Spawn();
        var formatter = isFormatted ? new LongFormatter([new(10_000, 1000, "{0:0.#}K")]) : null;

        foreach (var amount in amounts.Split(' '))
            button.SetRewards(long.Parse(amount), formatter);

        Assert.Equal(shown, face.Reward!.Text);
    }

    [Theory]
    [InlineData("tap", true), InlineData("disabled", false), InlineData("not interactable", false)]
    public void A_kit_button_face_squashes_only_under_a_press_that_the_button_takes(string how, bool squashes)
    {
        var look = Ui.Wired(Ui.QuietButton("Later", out var face), face, out SimpleButton button).Spawn();
        (button.IsEnabled, button.IsInteractable) = (how != "disabled", how != "not interactable");
        var faceTransform = face.Background.Transform;

        // The press goes to every press handler on the object, not just to the button, so
        // whichever one squashes the face receives it.
        foreach (var handler in look.Components.ToArray().OfType<IPressHandler>())
            handler.OnPointerDown(default);
        StepSeconds(0.3f);

        Assert.Equal(squashes, faceTransform.LocalScale != Vector3.One);
    }

    /// <summary>
    /// With a video icon, the left margin 30, icon 60, spacing 10 and right margin 20 are added to
    /// the caption. Without one, the right margin of 20 is used on both sides and the plain icon
    /// adds no width.
    /// </summary>
    [Theory]
    [InlineData(true, 30 + 60 + 10 + 20), InlineData(false, 2 * 20)]
    public void A_hidden_button_fits_itself_to_its_caption_and_shows_its_video_or_plain_icon(bool offersVideo, int besideCaption)
    {
        Boot();
        var look = Ui.Element("Button",
            Ui.Caption("", 50).Its(out Label caption),
            Ui.Picture(null, 60).Its(out Image icon),
            Ui.Picture(null, 60).Its(out Image plain));
        var button = look.Sized(1, 100).Hidden().Spawn().Add(new CtaButton
        {
            _textField = caption,
            _rectTransform = look.Rect,
            _videoIcon = icon,
            _plainIcon = plain,
            _spinnerTransform = Ui.Element("Spinner").Rect,
            _isLayoutEnabled = true,
            _marginLeft = 30,
            _iconSpacing = 10,
            _marginRight = 20,
        });

        button.SetText("Revive");
        button.SetAdsState(offersVideo ? CtaButtonAdState.Enabled : CtaButtonAdState.Disabled);
        // Text and state set while the button is hidden leave the authored width of 1 alone; Show
        // does the fitting.
        Assert.Equal(1, look.Rect.GetWidth());

        button.Show();
        // The caption's width is rounded up before the rest is added: 150.2 would give 151 + 120 =
        // 271 with a video icon.
        Assert.Equal(MathF.Ceiling(caption.RenderedWidth) + besideCaption, look.Rect.GetWidth());
        Assert.Equal((offersVideo, !offersVideo), (icon.SceneObject.ActiveSelf, plain.SceneObject.ActiveSelf));
    }
}
