using SkiaSharp;

namespace Critterfold.Engine.Tests;

public sealed class TextureTests
{
    [Fact]
    public void A_painted_picture_that_was_let_go_is_painted_again_when_read()
    {
        var paintings = 0;
        var texture = new Texture("Green", 2, 2, canvas =>
        {
            paintings++;
            canvas.Clear(SKColors.Lime);
        });
        var painted = texture.Pixels.ToArray();

        texture.LetGo();
        texture.LetGo();

        Assert.Equal(painted, texture.Pixels.ToArray());
        Assert.Equal(2, paintings);
        Assert.Equal((0, 2), texture.TakeChanges());
    }

    [Fact]
    public void An_edited_picture_keeps_its_pixels_when_let_go()
    {
        var texture = Texture.FromFunction("White", 2, 2, _ => Color.White);
        texture.Edit(1, 1)[8..].Fill(7);

        texture.LetGo();

        Assert.Equal([255, 255, 255, 255, 255, 255, 255, 255, 7, 7, 7, 7, 7, 7, 7, 7], texture.Pixels.ToArray());
    }
}
