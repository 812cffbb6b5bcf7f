/*
 * Checks how a Texture gets its pixels and what is left of them after LetGo. Decoding must give
 * null for unreadable bytes or a side over the limit, a painted texture may drop its pixels
 * because it can paint them again, and an edited one has to keep them.
 */
using SkiaSharp;

namespace Critterfold.Engine.Tests;

public sealed class TextureTests
{
    /// <summary>
    /// Each side is held to the limit by itself, and the limit is still allowed. The size 0, 0
    /// stands for bytes that are not an image.
    /// </summary>
    [Theory]
    [InlineData(Texture.LargestDecodedSide, 1, true), InlineData(Texture.LargestDecodedSide + 1, 1, false)]
    [InlineData(1, Texture.LargestDecodedSide + 1, false), InlineData(0, 0, false)]
    public void A_file_is_decoded_only_when_it_holds_a_picture_of_a_size_that_can_be_kept(int width, int height, bool isKept)
    {
        var file = width == 0 ? "no picture"u8.ToArray() : Png(width, height);

        var picture = Texture.Decode("Loaded", file);

        Assert.Equal(isKept, picture != null);
        // With four bytes to a pixel, the third from the end is the last pixel's green.
        if (picture != null)
            Assert.Equal((width, height, SKColors.Lime.Green), (picture.Width, picture.Height, picture.Pixels[^3]));
    }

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

        // Letting go twice before a read must cost just one more painting.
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
        // The span starts at the picture's first byte although row 1 is named, so skipping the 8
        // bytes of row 0 fills the second row alone.
        texture.Edit(1, 1)[8..].Fill(7);

        texture.LetGo();

        Assert.Equal([255, 255, 255, 255, 255, 255, 255, 255, 7, 7, 7, 7, 7, 7, 7, 7], texture.Pixels.ToArray());
    }

    private static byte[] Png(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.Lime);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
