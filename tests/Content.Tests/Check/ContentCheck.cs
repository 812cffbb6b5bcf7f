namespace Critterfold.Content.Tests;

/// <summary>
/// Reads all content and holds it to what the game's rules expect of it. Each rule is a fact in the file of its subject,
/// and reports every fault it finds with the file and field.
/// </summary>
public sealed partial class ContentCheck : WorldTest
{
    private readonly object[] _settings = MainScene.Settings();
    private readonly List<string> _faults = [];

    public override void Dispose()
    {
        base.Dispose();
        Assert.True(_faults.Count == 0, string.Join(Environment.NewLine, _faults));
    }

    [Fact]
    public void No_settings_class_is_listed_twice()
    {
        foreach (var group in _settings.GroupBy(settings => settings.GetType()))
            Require(group.Count() == 1, "MainScene.cs", group.Key.Name, "is listed more than once");
    }

    private T Settings<T>() => _settings.OfType<T>().Single();

    private void Require(bool holds, string file, string field, string problem)
    {
        if (!holds)
            _faults.Add($"{file}: {field}: {problem}");
    }
}
