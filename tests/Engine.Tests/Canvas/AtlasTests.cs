/*
 * Fills an atlas with sprites by calling Find and then inspects the patches it has placed, for how
 * tightly they are packed and for whether they are laid out correctly.
 */
namespace Critterfold.Engine.Tests;

public sealed class AtlasTests
{
    private readonly Atlas _atlas = new();

    [Fact]
    public void Pictures_of_every_height_share_one_page_until_it_is_full()
    {
        foreach (var height in (int[])[20, 40, 80, 160, 320, 640, 1100, 30, 600, 90])
            _atlas.Find(new Sprite($"{height}", 50, height, _ => { }) { MaxPixels = 2000 }, 1);

        Assert.All(_atlas.Patches, patch => Assert.Equal(0, patch.Page));
    }

    [Fact]
    public void No_two_patches_overlap_and_every_one_lies_on_its_page()
    {
        // The fixed seed gives the same sizes on each run, so a failure can be repeated.
        var random = new Random(7);
        for (var i = 0; i < 400; i++)
            _atlas.Find(new Sprite($"{i}", random.Next(4, 400), random.Next(4, 400), _ => { }), 1);

        var patches = _atlas.Patches.ToArray();
        // Without a second page the overlap check would not cover patches that share a position on
        // different pages.
        Assert.Contains(patches, patch => patch.Page > 0);
        foreach (var (patch, i) in patches.Select((patch, i) => (patch, i)))
        {
            Assert.InRange(patch.X + patch.Width, patch.Width, Atlas.PageSize);
            Assert.InRange(patch.Y + patch.Height, patch.Height, Atlas.PageSize);
            // Looking only at later patches tests each pair once. The comparisons are strict, so
            // patches may touch.
            Assert.DoesNotContain(patches[(i + 1)..], other => other.Page == patch.Page
                && other.X < patch.X + patch.Width && patch.X < other.X + other.Width
                && other.Y < patch.Y + patch.Height && patch.Y < other.Y + other.Height);
        }
    }
}
