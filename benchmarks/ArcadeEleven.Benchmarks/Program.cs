using BenchmarkDotNet.Running;

namespace ArcadeEleven.Benchmarks;

/// <summary>`dotnet run -c Release -- --filter '*'` runs them all; see BENCHMARKS.md for the figures.</summary>
public static class Program
{
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
