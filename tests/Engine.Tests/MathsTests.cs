/*
 * Checks the number, vector, rectangle, colour and random helpers against fixed results. The
 * scalar cases share one table, in which a name picks the helper and unused arguments are 0. The
 * random tests use fixed seeds, so their limits pass or fail alike in each run.
 */
namespace Critterfold.Engine.Tests;

public sealed class MathsTests
{
    /// <summary>
    /// Angles take the short way and are not wrapped afterwards: halfway from 350 to 10 is 360, and
    /// a factor of 2 is clamped to 1, which gives 370.
    /// </summary>
    [Theory]
    [InlineData("Lerp", 10, 20, 0.25f, 12.5f), InlineData("Lerp", 10, 20, 1.5f, 20)]
    [InlineData("MoveTowards", 10, 20, 4, 14), InlineData("MoveTowards", 10, 0, 4, 6), InlineData("MoveTowards", 10, 12, 4, 12)]
    [InlineData("Repeat", 370, 360, 0, 10), InlineData("Repeat", -30, 360, 0, 330)]
    [InlineData("PingPong", 3, 2, 0, 1), InlineData("PingPong", 1.5f, 2, 0, 1.5f)]
    [InlineData("DeltaAngle", 350, 10, 0, 20), InlineData("DeltaAngle", 10, 350, 0, -20), InlineData("DeltaAngle", 10, 20, 0, 10)]
    [InlineData("LerpAngle", 350, 10, 0.5f, 360), InlineData("LerpAngle", 350, 10, 2, 370)]
    public void The_scalar_helpers_clamp_wrap_and_turn_the_short_way(string helper, float a, float b, float c, float expected)
    {
        var found = helper switch
        {
            "Lerp" => Maths.Lerp(a, b, c),
            "MoveTowards" => Maths.MoveTowards(a, b, c),
            "Repeat" => Maths.Repeat(a, b),
            "PingPong" => Maths.PingPong(a, b),
            "DeltaAngle" => Maths.DeltaAngle(a, b),
            _ => Maths.LerpAngle(a, b, c),
        };

        Assert.Equal(expected, found, 0.0001f);
    }

    /// <summary>
    /// At 1 a gap of 0.0000005 is within a millionth; at 1000 the allowance is 0.001, so 0.01 is
    /// too far. Next to zero a millionth of the size vanishes, so float.Epsilon still passes, but
    /// 1e-40, some 71,000 times as large, does not.
    /// </summary>
    [Theory]
    [InlineData(1, 1.0000005f, true), InlineData(1000, 1000.01f, false), InlineData(0, float.Epsilon, true)]
    [InlineData(0, 1e-40f, false)]
    public void Approximately_allows_a_millionth_of_the_larger_size_and_near_zero_a_few_float_steps(
        float a, float b, bool isNear) =>
        Assert.Equal(isNear, Maths.Approximately(a, b));

    [Fact]
    public void The_vector_helpers_clamp_step_and_keep_zero_as_zero()
    {
        Assert.Equal(new Vector3(4, 0, 0), Vector3.MoveTowards(Vector3.Zero, new(10, 0, 0), 4));
        // The target is only about 2.24 away, so a step of 4 must land on it and not pass it.
        Assert.Equal(new Vector3(1, 2, 0), Vector3.MoveTowards(Vector3.Zero, new(1, 2, 0), 4));
        Assert.Equal(new Vector3(10, 0, 0), Vector3.LerpClamped(Vector3.Zero, new(10, 0, 0), 3));
        Assert.Equal(new Vector2(2.5f, 0), Vector2.LerpClamped(Vector2.Zero, new(10, 0), 0.25f));
        // The normal has length 2, so the result is right only if the projection allows for
        // normals that are not of unit length.
        Assert.Equal(new Vector3(3, 0, 4), Vector3.ProjectOnPlane(new(3, 7, 4), new(0, 2, 0)));
        Assert.Equal(90, Vector3.Angle(Vector3.UnitX, Vector3.UnitZ), 0.001f);
        // Zero has no direction, and dividing it by its length would give NaN.
        Assert.Equal((Vector3.Zero, Vector2.Zero), (Vector3.Zero.Normalized, Vector2.Zero.Normalized));
        Assert.Equal((Vector3.UnitY, Vector2.UnitX), (new Vector3(0, 3, 0).Normalized, new Vector2(5, 0).Normalized));
    }

    /// <summary>
    /// With the upper edges left out, a point on the border of two adjoining rectangles belongs to
    /// just one of them.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true), InlineData(9.99f, 9.99f, true), InlineData(10, 5, false), InlineData(5, 10, false)]
    [InlineData(-0.01f, 5, false), InlineData(5, -0.01f, false)]
    public void A_rectangle_holds_its_lower_edges_but_not_its_upper_ones(float x, float y, bool isInside) =>
        Assert.Equal(isInside, new Rect(0, 0, 10, 10).Contains(new(x, y)));

    [Fact]
    public void Colours_come_from_literals_and_multiply_channel_by_channel()
    {
        // Packing puts alpha in the highest byte, then blue, green and red, so 336699 comes out
        // reversed. Half alpha is 127.5 of 255 and rounds up to 0x80.
        Assert.Equal(0x80996633u, Color.Hex(0x336699, 0.5f).Pack());
        // Red keeps 0x80, as FF counts as 1; green is 128 × 64 / 255, about 32 or 0x20; blue is 0.
        Assert.Equal(0xFF002080u, (Color.Hex(0x808080) * Color.Hex(0xFF4000)).Pack());
    }

    /// <summary>The reference sequence of the generator for the seed 0, taken modulo 1000.</summary>
    [Fact]
    public void A_seed_gives_the_same_sequence_everywhere()
    {
        var chance = new Chance(0);

        // Written-out values also catch a change to the generator itself, which comparing two
        // generators of one seed would miss.
        Assert.Equal([535, 700, 679], Enumerable.Range(0, 3).Select(_ => chance.Range(0, 1000)));
    }

    [Fact]
    public void Draws_keep_to_their_ranges_and_reach_all_of_them()
    {
        var chance = new Chance(7);
        var draws = Enumerable.Range(0, 1000).ToList();

        var whole = draws.Select(_ => chance.Range(5, 8)).ToHashSet();
        var real = draws.Select(_ => chance.Range(-2f, 3f)).ToList();
        Assert.Equal([5, 6, 7], whole.Order());
        // An empty or reversed range gives its lower bound instead of failing.
        Assert.Equal((5, 5), (chance.Range(5, 5), chance.Range(5, 3)));
        Assert.True(real.Min() >= -2 && real.Min() < -1.9f && real.Max() <= 3 && real.Max() > 2.9f);

        var onSphere = draws.Select(_ => chance.OnUnitSphere()).ToList();
        Assert.All(onSphere, point => Assert.Equal(1, point.Length(), 0.001f));
        // Values near -1 show that the negative side is reached, which the unit length alone would
        // not prove.
        Assert.True(onSphere.Min(point => point.Y) < -0.9f && onSphere.Min(point => point.X) < -0.9f);
        var inCircle = draws.Select(_ => chance.InsideUnitCircle()).ToList();
        Assert.All(inCircle, point => Assert.True(point.Length() <= 1.0001f));
        // A point near the centre shows that the disc is filled and not just its rim.
        Assert.True(inCircle.Min(point => point.Length()) < 0.1f && inCircle.Min(point => point.X) < -0.9f);
        Assert.All(draws.Select(_ => chance.InsideUnitSphere()), point => Assert.True(point.Length() <= 1.0001f));
    }
}
