using System.Globalization;
using System.Runtime.CompilerServices;

namespace Critterfold.Testing;

internal static class ProgramCulture
{
    /// <summary>
    /// The programs that run the game keep the invariant culture first thing, whatever the environment says; the code
    /// under test relies on it, so a test process keeps it too, before any test runs.
    /// </summary>
    [ModuleInitializer]
    internal static void Keep() =>
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
}
