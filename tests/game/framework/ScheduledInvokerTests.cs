/*
 * Checks when ScheduledInvoker runs its calls, by letting the driver advance the game clock and
 * comparing the times that Record noted in _calls.
 */
namespace Tarsel.Tests;

public sealed class ScheduledInvokerTests : AppTest
{
    private readonly ScheduledInvoker _invoker = Spawn(new ScheduledInvoker());
    private readonly List<double> _calls = [];

    /// <summary>
    /// A delay of 5 drops the call due at 2. A delay of 0 runs at once and leaves that call
    /// pending.
    /// </summary>
    [Theory]
    [InlineData(5, new[] { 5.0 })]
    [InlineData(0, new[] { 0.0, 2.0 })]
    public void A_second_call_replaces_the_pending_one_unless_it_has_no_delay(float secondDelay, double[] expected)
    {
        _invoker.Invoke(Record, 2);
        _invoker.Invoke(Record, secondDelay);

        app.Run(10);

        Assert.Equal(expected, _calls);
        Assert.False(_invoker.IsInvoked(Record));
    }

    [Fact]
    public void A_repeating_call_goes_on_until_it_is_cancelled()
    {
        // First after 1 second, then every 3. Cancelled at 8, it never reaches 10.
        _invoker.InvokeRepeating(Record, 1, 3);
        app.Run(8);
        _invoker.CancelInvoke(Record);
        app.Run(8);

        Assert.Equal([1, 4, 7], _calls);
    }

    [Fact]
    public void A_condition_is_first_tested_after_an_interval_even_if_it_holds()
    {
        _invoker.RunWhen(Record, () => true, 0.5f);
        // The lambda makes this a different delegate from Record, so both waits run side by side.
        // Tests fall at 0.5, 1.0 and 1.5, and the last is the first past 1.2.
        _invoker.RunWhen(() => Record(), () => Clock.time > 1.2, 0.5f);

        app.Run(3);

        Assert.Equal([0.5, 1.5], _calls);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_an_unscaled_delay_runs_out_while_the_game_is_minimised(bool unscaled, int calls)
    {
        _invoker.Invoke(Record, 30, unscaled);

        app.Minimise(TimeSpan.FromMinutes(1));
        app.Step();

        Assert.Equal(calls, _calls.Count);
    }

    private void Record() => _calls.Add(Math.Round(Clock.time, 1));
}
