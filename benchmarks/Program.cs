/*
 * Runs the benchmarks named as arguments, or all of them without arguments, and returns 0 when all
 * targets are reached, 1 when some are missed and 2 for an unknown name.
 */
using System.Globalization;
using Toranza.Benchmarks;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

IBenchmark[] all =
[
    // First, because it times code that runs for the first time.
    new ScreenBenchmark(),
    new FrameBenchmark(),
    new VolleyballBenchmark(),
    new RequestBenchmark(),
];

var names = all.Select(benchmark => benchmark.Name).ToList();
if (args.Except(names).Any())
{
    Console.Error.WriteLine($"Name any of {string.Join(", ", names)}, or nothing to run them all.");
    return 2;
}

var reachedAll = true;
// The array sets the order, not the arguments: "volleyball frames" still runs frames first.
foreach (var benchmark in all.Where(benchmark => args.Length == 0 || args.Contains(benchmark.Name)))
{
    Console.WriteLine($"== {benchmark.Name}");
    var reached = benchmark.Run();
    Console.WriteLine(reached ? "Targets reached.\n" : "Targets MISSED.\n");
    reachedAll &= reached;
}

return reachedAll ? 0 : 1;
