namespace Dravun.Benchmarks;

/// <summary>The application did not do the work that was to be measured, so there is no figure.</summary>
sealed class BenchmarkException(string message) : Exception(message)
{
    public static void ThrowUnless(bool holds, string fault)
    {
        if (!holds)
            throw new BenchmarkException(fault);
    }
}
