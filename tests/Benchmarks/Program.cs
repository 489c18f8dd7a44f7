/*
 * Runs the benchmarks named on the command line, or all of them, and reports the outcome as exit
 * code: 0 for success, 1 when a benchmark failed, 2 when no name matched. A special first argument
 * runs only the fresh-process login decode.
 */
using Courtside.Benchmarks;
using Courtside.Client.Foundation.Sprites;

// Usage: dotnet run -c Release --project tests/Benchmarks [-- NAME ...]; no names runs them all.
if (args.Length > 0 && args[0] == LoginDecodeBenchmark.FreshProcessArgument)
{
    LoginDecodeBenchmark.RunFresh(Console.Out, args.Contains(LoginDecodeBenchmark.WarmedUpArgument));
    return 0;
}
// Found by reflection, so a new benchmark needs no registration, only a parameterless constructor.
var all = typeof(IBenchmark).Assembly.GetTypes()
    .Where(t => t.IsClass && !t.IsAbstract && typeof(IBenchmark).IsAssignableFrom(t))
    .Select(t => (IBenchmark)Activator.CreateInstance(t)!)
    .OrderBy(b => b.Name, StringComparer.Ordinal)
    .ToList();
var chosen = args.Length == 0 ? all : all.Where(b => args.Contains(b.Name, StringComparer.OrdinalIgnoreCase)).ToList();
GameSprites.Register();
if (chosen.Count == 0)
{
    Console.Error.WriteLine($"No benchmark named {string.Join(", ", args)}. Benchmarks: {string.Join(", ", all.Select(b => b.Name))}.");
    return 2;
}
var failed = new List<string>();
foreach (var benchmark in chosen)
{
    Console.WriteLine($"== {benchmark.Name}");
    try
    {
        benchmark.Run(Console.Out);
    }
    catch (BenchmarkFailure failure)
    {
        // Only a BenchmarkFailure lets the remaining benchmarks run; other exceptions end the
        // program.
        Console.Error.WriteLine($"{benchmark.Name} FAILED: {failure.Message}");
        failed.Add(benchmark.Name);
    }
}
if (failed.Count > 0)
{
    Console.Error.WriteLine($"Failed: {string.Join(", ", failed)}.");
    return 1;
}
return 0;
