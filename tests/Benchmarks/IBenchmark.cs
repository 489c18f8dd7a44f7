namespace Courtside.Benchmarks;

/// <summary>A measurement run from the command line; it prints its own figures.</summary>
public interface IBenchmark
{
    /// <summary>The name given on the command line to run only this one.</summary>
    string Name { get; }

    void Run(TextWriter output);
}
