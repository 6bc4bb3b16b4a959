namespace Toranza.Benchmarks;

internal interface IBenchmark
{
    /// <summary>The word that picks the benchmark on the command line.</summary>
    string Name { get; }

    /// <summary>Prints the figures and tells whether they reach their targets.</summary>
    bool Run();
}
