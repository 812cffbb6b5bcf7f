namespace Critterfold.Desktop.Tests;

public sealed class LetterboxTests
{
    [Fact]
    public void A_window_larger_than_the_graphics_card_can_draw_gets_the_largest_picture_in_its_middle()
    {
        var box = Letterbox.In(9300, 16500, largest: 16384);

        Assert.Equal(new Letterbox(42, 58, 9216, 16384), box);
        Assert.Equal(new Vector2(540, 960), box.ToScreen(new Vector2(4650, 8250)));
        Assert.Equal(Letterbox.In(540, 960), Letterbox.In(540, 960, largest: 16384));
    }
}
