/*
 * Polls a condition about another process, failing with the condition's own source text after 90
 * seconds.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Tarsel.Tests;

/// <summary>Waits for another process, which no fake clock can hurry.</summary>
internal static class Eventually
{
    public static TimeSpan patience => TimeSpan.FromSeconds(90);

    public static void Holds(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        // The condition is tried before the clock is looked at, so it gets at least one chance.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            Assert.True(waited.Elapsed < patience, $"Waited in vain for: {what}");
        }
    }
}
