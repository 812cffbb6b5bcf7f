/*
 * Checks how Letterbox.In fits an upright 9 by 16 picture into a window, and how ToScreen turns a
 * window position into one in the picture.
 */
namespace Critterfold.Desktop.Tests;

public sealed class LetterboxTests
{
    [Theory]
    [InlineData(800, 320, 310, 0, 180, 320)]
    [InlineData(540, 1200, 0, 120, 540, 960)]
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]
    [InlineData(1, 1, 0, 0, 1, 1)]
    public void A_window_of_another_shape_gets_the_largest_picture_that_fits_with_bars_beside_it(
        int windowWidth, int windowHeight, int x, int y, int width, int height) =>
        Assert.Equal(new Letterbox(x, y, width, height), Letterbox.In(windowWidth, windowHeight));

    [Fact]
    public void A_window_larger_than_the_graphics_card_can_draw_gets_the_largest_picture_in_its_middle()
    {
        // The height is held to 16384, so the width is 16384 * 9 / 16 = 9216, and the bars are
        // (9300 - 9216) / 2 = 42 and (16500 - 16384) / 2 = 58.
        var box = Letterbox.In(9300, 16500, largest: 16384);

        Assert.Equal(new Letterbox(42, 58, 9216, 16384), box);
        Assert.Equal(new Vector2(540, 960), box.ToScreen(new Vector2(4650, 8250)));
        Assert.Equal(Letterbox.In(540, 960), Letterbox.In(540, 960, largest: 16384));
    }
}
