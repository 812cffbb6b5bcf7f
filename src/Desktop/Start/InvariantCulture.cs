using System.Globalization;

namespace Critterfold.Desktop;

internal static class InvariantCulture
{
    /// <summary>
    /// The game writes and reads its numbers, in shaders, drawings and files, the invariant way, as the program's
    /// configuration asks; but a variable set in the environment for other programs can give it the machine's language
    /// instead. First thing in a program that runs the game.
    /// </summary>
    public static void Keep() =>
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
}
