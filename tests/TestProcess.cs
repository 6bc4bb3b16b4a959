using System.Globalization;
using System.Runtime.CompilerServices;

/// <summary>Sets up a test process as the game's own start does, before any test runs.</summary>
internal static class TestProcess
{
    // A Persian system locale would change the calendar and the decimal point of everything stored or sent.
    [ModuleInitializer]
    internal static void UseInvariantCulture() =>
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
}
