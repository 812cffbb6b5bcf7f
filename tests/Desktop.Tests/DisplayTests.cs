namespace Critterfold.Desktop.Tests;

/// <summary>Frames shown in a hidden window, whose faults the game survives.</summary>
public sealed class DisplayTests : WorldTest
{
    private readonly TemporaryFolder _folder;
    private readonly GlWindow _window;
    private readonly Display _display;

    public DisplayTests() : this(new TemporaryFolder()) { }

    private DisplayTests(TemporaryFolder folder) : base(new() { DataFolder = folder.Path })
    {
        _folder = folder;
        try
        {
            _window = GlWindow.OpenHidden();
        }
        catch (StartException failure)
        {
            _folder.Dispose();
            Assert.Skip(failure.Message);
            throw;
        }

        _display = new Display(_window, World);
        Spawn(new Camera()).Transform.Position = new(0, 0, -10);
    }

    public override void Dispose()
    {
        _display.Dispose();
        _window.Dispose();
        _folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void A_fault_that_comes_back_at_every_frame_is_logged_once()
    {
        Spawn(new MeshRenderer { Mesh = new Mesh("Broken", () => throw new InvalidDataException("no vertices")) });
        Step(30);

        Assert.Single(Logged, entry => entry.Level == LogLevel.Exception);
        Assert.Equal("no vertices", TakeException().Message);
    }

    [Fact]
    public void A_capture_that_cannot_be_written_is_an_error_that_names_it_and_the_next_one_is_saved()
    {
        Directory.CreateDirectory(_folder["taken.png"]);
        Screen.Capture("taken.png");
        Step();
        Screen.Capture("next.png");
        Step();

        Assert.Single(Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains("taken.png could not be saved"));
        Assert.True(new FileInfo(_folder["next.png"]).Length > 0);
    }
}
