using System.Runtime.InteropServices;
using Toranza.LocalServer;

// A Persian system locale would change the calendar and the decimal point of everything stored or sent.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;

var arguments = new ConfigurationBuilder().AddCommandLine(args).Build();
if (arguments["data"] is not { Length: > 0 } dataFolder)
{
    Console.Error.WriteLine("Usage: --data FOLDER [--urls http://127.0.0.1:5080]");
    return 2;
}

var stopped = new TaskCompletionSource();
using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);

try
{
#pragma warning disable RS0030 // The server's random numbers start here; everything else draws from these.
    await using var server = await GameServer.StartAsync(
        dataFolder, TimeProvider.System, new Random(), arguments["urls"] ?? "http://127.0.0.1:5080", Console.Error.WriteLine);
#pragma warning restore RS0030
    Console.WriteLine($"Toranza server at {server.Address}, data in {Path.GetFullPath(dataFolder)}");
    await stopped.Task;
    return 0;
}
catch (Exception failure) when (failure is StorageException or IOException)
{
    // An unusable data folder or a port in use is for the operator to mend; the message says which.
    Console.Error.WriteLine(failure.Message);
    return 1;
}

void Stop(PosixSignalContext signal)
{
    signal.Cancel = true;
    stopped.TrySetResult();
}
