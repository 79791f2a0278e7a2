using BenchmarkDotNet.Running;

namespace Ninefold.Bench;

internal static class Program
{
    // A benchmark that throws, or that cannot be built or validated, fails the run: CI runs each once to see they all work.
    private static int Main(string[] args)
    {
        var summaries = BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return summaries.Any(s => s.HasCriticalValidationErrors || s.Reports.Any(r => !r.Success)) ? 1 : 0;
    }
}
