/*
 * Runs the playtest tool's icons command as a separate process, writing into a temporary folder
 * that is deleted through Dispose, and reads the report from its last line of output. The files
 * named there must exist and hold something.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Critterfold.Playthrough;

/// <summary>The playtest tool as a script runs it: whatever the command, its last line is one JSON object.</summary>
public sealed class ToolOutputTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_icons_command_ends_with_a_report_of_the_files_it_wrote()
    {
        var (exitCode, lines) = Run("icons", _folder["icons"]);

        Assert.Equal(0, exitCode);
        Assert.NotEmpty(lines);
        using var report = JsonDocument.Parse(lines[^1]);
        var files = report.RootElement.GetProperty("files").EnumerateArray().Select(file => file.GetString()!).ToList();
        Assert.Equal(["Critterfold.ico", "Critterfold.icns"], files.Select(Path.GetFileName));
        Assert.All(files, file => Assert.True(new FileInfo(file).Length > 0, file));
    }

    private static (int ExitCode, string[] Lines) Run(params string[] arguments)
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "Critterfold.Playtest.dll");
        using var process = Process.Start(new ProcessStartInfo("dotnet", [tool, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Errors are read alongside the output. If they were left unread, a full pipe could block
        // the tool while this side waits for its output to end.
        var errors = process.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        _ = errors.Result;
        // Empty entries are dropped, so the line break at the end does not become the last line.
        return (process.ExitCode, output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}
