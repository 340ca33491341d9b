using Microsoft.Extensions.Time.Testing;

namespace Tarsel.Driver;

/// <summary>A clock that moves only when told to, and whose date can be set back as a player's can.</summary>
public sealed class DrivenClock(DateTimeOffset start) : FakeTimeProvider(start)
{
    private TimeSpan _setBack;

    /// <summary>Changes the date and time of day; real time and timers run on as before.</summary>
    public void SetBack(TimeSpan by) => _setBack += by;

    public override DateTimeOffset GetUtcNow() => base.GetUtcNow() - _setBack;

    public override long GetTimestamp() => base.GetUtcNow().Ticks;
}
