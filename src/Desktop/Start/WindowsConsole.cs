using System.Runtime.InteropServices;
using System.Text;

namespace Critterfold.Desktop;

/// <summary>
/// The Windows program is a windowed one, so that opening it from Explorer brings up no console beside the game; such a
/// program gets none of its own. Started from a terminal, it writes there all the same, as it does on the other systems.
/// </summary>
internal static partial class WindowsConsole
{
    private const int ParentProcess = -1;
    private const int OutputHandle = -11, ErrorHandle = -12;

    /// <summary>
    /// Before anything reads or writes the console. A program given somewhere to write, such as a file or a pipe, keeps it.
    /// False when what the game writes reaches nobody, as when Explorer opened it.
    /// </summary>
    public static bool AttachToParent()
    {
        if (!OperatingSystem.IsWindows())
            return true;

        var isHeard = Leads(OutputHandle) || Leads(ErrorHandle) || AttachConsole(ParentProcess);
        // A console shows text in its code page, which outside East Asia has no Chinese, and the log has Chinese lines. Told
        // to write UTF-16, .NET writes to a console with the calls that take any character, and leaves its code page alone.
        // A file or a pipe keeps the code page, which is what the programs that read it expect.
        if (isHeard && !Console.IsOutputRedirected && !Console.IsErrorRedirected)
            Console.OutputEncoding = Encoding.Unicode;
        return isHeard;
    }

    // Whether the handle goes to a file, a pipe or a console; a windowed program that was given none has none.
    private static bool Leads(int kind) => GetFileType(GetStdHandle(kind)) != 0;

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int kind);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetFileType(nint handle);
}
