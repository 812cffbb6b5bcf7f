/*
 * Writes and reads a small class with the engine's JSON code and compares the text, which fixes
 * field names, their order and the treatment of values that do not fit. The nested classes supply
 * the cases: inherited, marked and unmarked fields, a property, an enum, a list and an array.
 */
using System.Text.Json;

namespace Critterfold.Engine.Tests;

public sealed class JsonTests
{
    /// <summary>
    /// Inherited fields come first, the unmarked internal field and the property are left out, and
    /// the null array is written as [].
    /// </summary>
    private const string Untouched = """{"_level":3,"Name":"new","Gems":5,"Share":0.1,"Day":1,"Items":[],"Counts":[]}""";

    [Fact]
    public void Fields_go_by_their_declared_names_and_order_and_come_back_the_same()
    {
        // Gems is 2^53 + 1, which a double cannot hold, so the value must not pass through one.
        const string text =
            """{"_level":9,"Name":"宝\"","Gems":9007199254740993,"Share":0.7,"Day":5,"Items":[{"On":true}],"Counts":[1,2]}""";

        Assert.Equal(Untouched, Json.Write(new Save()));
        Assert.Equal(text, Json.Write(Json.Read<Save>(text)));
    }

    [Theory]
    [InlineData("""{"Unknown":1,"name":"case","_hidden":1,"Property":1}""")]
    [InlineData("""{"_level":"9","Name":4,"Gems":true,"Share":[],"Day":"Friday","Items":{},"Counts":7}""")]
    [InlineData("""{"_level":null,"Name":null,"Items":null}""")]
    [InlineData("""{"_level":99999999999,"Gems":1e40,"Share":1e40,"Name":"\ud800"}""")]
    [InlineData("""{"\ud800":1,"_lev\ud800":2}""")]
    public void What_does_not_fit_a_field_leaves_it_alone(string text)
    {
        var save = Json.Read<Save>(text);

        Assert.Equal(Untouched, Json.Write(save));
        // Checked by itself because the written text never shows the property.
        Assert.Equal(0, save.Property);
    }

    [Fact]
    public void Overwriting_keeps_the_other_fields_and_lists_hold_no_gaps()
    {
        var save = Json.Overwrite("""{"Items":[null,{"On":true}],"Counts":["x",2]}""", new Save { Gems = 40 });

        // Elements that do not fit keep their place: null becomes an item with On false, and "x"
        // becomes 0.
        Assert.Equal(40, save.Gems);
        Assert.Equal([false, true], save.Items.Select(item => item.On));
        Assert.Equal([0, 2], save.Counts!);
    }

    [Theory]
    [InlineData(""), InlineData("null"), InlineData("[]"), InlineData("{\"Gems\":"), InlineData("a#b")]
    public void Anything_but_an_object_is_refused(string text) => Assert.ThrowsAny<JsonException>(() => Json.Read<Save>(text));

    public class Progress
    {
        [JsonField] internal int _level = 3;
        internal int _hidden = 4;
    }

    public sealed class Save : Progress
    {
        public string Name = "new";
        public long Gems = 5;
        public float Share = 0.1f;
        public DayOfWeek Day = DayOfWeek.Monday;
        public List<Item> Items = [];
        public int[]? Counts;

        public int Property { get; set; }
    }

    /// <summary>
    /// Has no parameterless constructor and a readonly field, yet reading must create and fill it.
    /// </summary>
    public sealed class Item(bool on)
    {
        public readonly bool On = on;
    }
}
