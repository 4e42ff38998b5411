/*
 * Measures the figures named on the command line, or the whole table when none is named, and
 * prints them. Given Runs.Switch and a scenario, it performs that scenario in this process
 * instead.
 */
namespace Dravun.Benchmarks;

static class Program
{
    const int Failed = 1;
    const int BadUsage = 2;

    static int Main(string[] arguments)
    {
        if (arguments is [Runs.Switch, var scenario])
            return Runs.PerformHere(scenario) ? 0 : Failed;

        // "--help" lands here as an unknown name too; given alone, it prints the usage and exits
        // with 0.
        var unknown = arguments.Except(Figure.All.Select(figure => figure.Name)).ToList();
        if (unknown.Count > 0)
        {
            Console.Error.WriteLine("Usage: ./bench.sh [NAME...]\n");
            foreach (var figure in Figure.All)
                Console.Error.WriteLine($"  {figure.Name,-20} at most {figure.Limit,-5} {figure.Meaning}");
            return unknown is ["--help"] ? 0 : BadUsage;
        }

        var runs = new Runs();
        var wanted = Figure.All.Where(figure => arguments.Length == 0 || arguments.Contains(figure.Name));
        // Count goes through all the wanted figures, so one that fails does not keep the later
        // ones from being measured.
        return wanted.Count(figure => !Print(figure, runs)) == 0 ? 0 : Failed;
    }

    // Standard output holds the figures and nothing else.
    static bool Print(Figure figure, Runs runs)
    {
        try
        {
            var value = figure.Take(runs);
            Console.WriteLine($"{figure.Name} {value:0.##}");
            if (value > figure.Limit)
                Console.Error.WriteLine($"# {figure.Name} is over its limit of {figure.Limit}");
            // Being over the limit is only noted on standard error: the exit code tells whether
            // figures were measured, not whether they were met.
            return true;
        }
        catch (BenchmarkException error)
        {
            Console.Error.WriteLine($"# {figure.Name} was not measured: {error.Message}");
            return false;
        }
    }
}
