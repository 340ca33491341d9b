namespace Tarsel.Navigation;

/// <summary>Keeps the carts and tankers out of each other: whoever finds its way taken brakes until it is clear.</summary>
public sealed class ServiceRoad : Component, IFrameHook
{
    /// <summary>Above this game speed a vehicle passes another within a frame or two, and nobody brakes.</summary>
    private const float FASTEST_WATCHED_TIME_SCALE = 8;

    private readonly List<ServiceDriver> _drivers = [];

    public IReadOnlyList<ServiceDriver> drivers => _drivers;

    public void Add(ServiceDriver driver) => _drivers.Add(driver);

    public void OnFrame()
    {
        if (Engine.timeScale > FASTEST_WATCHED_TIME_SCALE)
        {
            foreach (var driver in _drivers)
                driver.DriveFreely();
            return;
        }

        foreach (var driver in _drivers)
            driver.Look();
        for (var i = 0; i < _drivers.Count; i++)
            _drivers[i].Drive(FreeDistance(i), Clock.frameTime * Engine.timeScale);
    }

    private float FreeDistance(int index)
    {
        var (driver, free) = (_drivers[index], float.PositiveInfinity);
        for (var i = 0; i < _drivers.Count && driver.isDriving; i++)
        {
            var other = _drivers[i];
            if (i == index || !driver.IsNear(other))
                continue;

            // A vehicle that is in the way is waited for. Where two ways only cross, the one nearer the crossing goes first.
            var (toBody, toWay) = (driver.DistanceTo(other.body), driver.DistanceTo(other.way));
            var (reasonToWait, theirs) = (-toBody, -other.DistanceTo(driver.body));
            if (reasonToWait == theirs)
                (reasonToWait, theirs) = (toWay, other.DistanceTo(driver.way));
            if (reasonToWait == theirs ? index > i : reasonToWait > theirs)
                free = MathF.Min(free, MathF.Min(toBody, toWay));
        }
        return free;
    }
}
