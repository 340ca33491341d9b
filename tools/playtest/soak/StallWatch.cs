/*
 * Adds up, frame by frame, how long each watched script has stood still in game time, and records
 * a stall when that reaches the limit. The constructor hooks Look to the driver's frame event, and
 * Look calls Search at intervals to refresh the staff and add new scripts. Totals and stalls carry
 * over from one game instance to the next, but the watched scripts do not.
 */
namespace Tarsel.Playtest;

/// <summary>Names every automated stand, spot or vehicle that has work and makes no progress for ten game minutes.</summary>
public sealed class StallWatch
{
    public const double STALL_SECONDS = 600;

    /// <summary>Game seconds between two searches for what has been bought.</summary>
    private const double SEARCH_SECONDS = 120;

    private readonly Dictionary<SequentialInstructionListObject, Watched> _watched = [];
    private readonly List<string> _stalls = [];
    private List<ControllerAutomation> _staff = [];
    private TarselGame? _game;
    private DateTime _engineTime;
    /// <summary>
    /// Measured on the scale of gameSeconds, so 0 makes a search due at once.
    /// </summary>
    private double _nextSearch;

    public StallWatch(AppDriver driver) => driver.onFrame += Look;

    public IReadOnlyList<string> stalls => _stalls;

    /// <summary>Game seconds that have passed, over all scenes and starts.</summary>
    public double gameSeconds { get; private set; }

    /// <summary>Those of them with all staff hired. One desk without staff may rightly hold up the whole airport.</summary>
    public double automatedSeconds { get; private set; }

    private void Look()
    {
        if (!TarselGame.isStarted)
            return;

        // Taking the new game's clock as the base makes this frame count 0 seconds, so a jump
        // between two games is not counted as play. The search then fills the emptied list in the
        // same frame.
        if (_game != TarselGame.instance)
        {
            (_game, _engineTime, _nextSearch) = (TarselGame.instance, Engine.time.now, 0);
            _watched.Clear();
        }

        var passed = (Engine.time.now - _engineTime).TotalSeconds;
        _engineTime = Engine.time.now;
        gameSeconds += passed;
        if (gameSeconds >= _nextSearch)
            Search();

        var isAutomated = _staff.TrueForAll(staff => staff.isAutomationEnabled);
        automatedSeconds += isAutomated ? passed : 0;
        foreach (var (script, watched) in _watched)
        {
            var position = PositionOf(script);
            var stillBefore = watched.stillSeconds;
            // An idle script counts as still only if there is work for it. Any change of position,
            // or a desk without staff, sets the time back to 0.
            var isStill = isAutomated && position == watched.position && (script.IsRunning() || watched.isCalledFor()) && !AwaitsPlayer(script);
            watched.stillSeconds = isStill ? stillBefore + passed : 0;
            watched.position = position;
            // Only the frame that crosses the limit reports: 590 s plus 20 s gives 610 and one
            // entry, and the next frame starts above 600. After moving again, a script can be
            // reported anew.
            if (stillBefore < STALL_SECONDS && watched.stillSeconds >= STALL_SECONDS)
                _stalls.Add($"{watched.name} is stuck {Describe(script)} at {Engine.timeScale}x, {passed:0} game seconds a frame");
        }
    }

    private void Search()
    {
        _nextSearch = gameSeconds + SEARCH_SECONDS;
        // Controllers not yet initialized are left to a later search.
        var controllers = Scenes.FindAll<ControllerBase>().FindAll(controller => controller.initialized);
        _staff = [.. controllers.OfType<ControllerAutomation>()];
        var tower = controllers.OfType<TowerController>().FirstOrDefault()?.tower;
        foreach (var controller in controllers)
        {
            switch (controller)
            {
                case AircraftStandController stand:
                    Watch(stand.stand, $"Stand {stand.index}", () => tower is { radar.isSubjectAvailable: true, commandProvider.isPaused: false });
                    break;
                case TransporterHandlingSpotController spot:
                    Watch(spot.handlingSpot, $"Spot {spot.index}", () => !spot.handlingSpot.pause);
                    break;
                case PropertyHandlerController vehicle:
                    Watch(vehicle.handler, $"{vehicle.GetType().Name} {vehicle.index}", () => vehicle.GetFacility().HasAnyJobFor(vehicle.handler));
                    break;
            }
        }
    }

    /// <summary>
    /// TryAdd leaves a known script's entry alone. A fresh one every 120 seconds would reset its
    /// still time before it could reach 600.
    /// </summary>
    private void Watch(SequentialInstructionListObject script, string name, Func<bool> isCalledFor) => _watched.TryAdd(script, new Watched(name, isCalledFor));

    /// <summary>A spot is kept free for as long as the offer of extra passengers is open.</summary>
    private static bool AwaitsPlayer(SequentialInstructionListObject script) =>
        script is TransporterHandlingSpot { pause: true } && MainCanvas.instance?.current is AdPassengersWindow;

    /// <summary>
    /// For a stand, the aircraft's own progress counts too, so a stand whose instruction waits
    /// while its aircraft advances is not still.
    /// </summary>
    private static (Instruction?, float, float) PositionOf(SequentialInstructionListObject script) =>
        (script.currentInstruction, script.currentInstruction?.progress ?? 0, (script as AircraftStand)?.subject?.progress ?? 0);

    /// <summary>
    /// "idle" here means that work was waiting but the script was not running, as Look requires one
    /// or the other.
    /// </summary>
    private static string Describe(SequentialInstructionListObject script) => !script.IsRunning()
        ? "idle"
        : $"in {script.currentInstruction} {((script as AircraftStand)?.subject is { } aircraft ? $"({aircraft.state}) {aircraft}" : "")}";

    /// <param name="isCalledFor">Whether there is work for it while it is idle.</param>
    private sealed record Watched(string name, Func<bool> isCalledFor)
    {
        public (Instruction?, float, float) position { get; set; }
        public double stillSeconds { get; set; }
    }
}
