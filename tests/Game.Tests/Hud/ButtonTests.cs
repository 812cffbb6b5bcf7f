using Critterfold.Content;

namespace Critterfold.Game.Tests;

public sealed class ButtonTests : RunningGameTest
{
    [Theory]
    [InlineData("tap", 1, 0.9f), InlineData("drag", 0, 0.9f), InlineData("disabled", 0, 1), InlineData("not interactable", 0, 1)]
    public void A_held_button_dips_and_clicks_only_on_a_clean_release(string how, int expectedClicks, float heldScale)
    {
        var button = Ui.Element("Button").Spawn().Add(new SimpleButton());
        (button.IsEnabled, button.IsInteractable) = (how != "disabled", how != "not interactable");
        var clicks = 0;
        button.Clicked.AddListener(() => clicks++);

        button.OnPointerDown(default);
        StepSeconds(0.5f);
        Assert.Equal(heldScale, button.Transform.LocalScale.X, 0.001);

        button.OnPointerUp(new PointerEvent { IsDragging = how == "drag" });
        StepSeconds(0.5f);
        Assert.Equal((expectedClicks, 1), (clicks, button.Transform.LocalScale.X));
    }

    [Theory]
    [InlineData("tap", true), InlineData("disabled", false), InlineData("not interactable", false)]
    public void A_kit_button_face_squashes_only_under_a_press_that_the_button_takes(string how, bool squashes)
    {
        var look = Ui.Wired(Ui.QuietButton("Later", out var face), face, out SimpleButton button).Spawn();
        (button.IsEnabled, button.IsInteractable) = (how != "disabled", how != "not interactable");
        var faceTransform = face.Background.Transform;

        foreach (var handler in look.Components.ToArray().OfType<IPressHandler>())
            handler.OnPointerDown(default);
        StepSeconds(0.3f);

        Assert.Equal(squashes, faceTransform.LocalScale != Vector3.One);
    }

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
        Assert.Equal(1, look.Rect.GetWidth());

        button.Show();
        Assert.Equal(MathF.Ceiling(caption.RenderedWidth) + besideCaption, look.Rect.GetWidth());
        Assert.Equal((offersVideo, !offersVideo), (icon.SceneObject.ActiveSelf, plain.SceneObject.ActiveSelf));
    }
}
