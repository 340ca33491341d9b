namespace Tarsel.Game;

/// <summary>Reserves an idle stand and pairs the next aircraft with it.</summary>
public sealed class AircraftCommandProvider : ISubjectCommandProvider<Aircraft>
{
    private readonly Radar _radar;
    private readonly Func<IEnumerable<AircraftStand>> _standsCallback;
    private AircraftStand? _stand;

    public AircraftCommandProvider(Radar radar, Func<IEnumerable<AircraftStand>> standsCallback)
    {
        (_radar, _standsCallback) = (radar, standsCallback);
        radar.onNewSubjectWaiting += _ => _stand ??= FindIdleStand();
        radar.SetConfigSelector(ConfigSelector);
    }

    /// <summary>Whether a handled aircraft leaves without being tapped.</summary>
    public bool isAutomated { get; set; }

    public bool isPaused { get; set; }

    public void LookupIdleStands() => _stand = FindIdleStand();

    /// <summary>A random aircraft of the reserved stand's class or, when there is none, of the nearest class.</summary>
    public AircraftConfig ConfigSelector(IReadOnlyList<AircraftConfig> configs)
    {
        if (_stand is not { aircraftClass: var wanted })
            return configs[0];

        var nearest = configs.Select(config => config.aircraftClass).MinBy(offered => (Math.Abs(offered - wanted), offered));
        return Chance.Pick(configs.Where(config => config.aircraftClass == nearest).ToList());
    }

    public SubjectCommand<Aircraft>? GetCommand()
    {
        if (_stand is not { } stand || !_radar.isSubjectAvailable || isPaused)
            return null;

        var aircraft = _radar.CreateSubject();
        _stand = null;
        return new SubjectCommand<Aircraft>(aircraft, null, stand);
    }

    private AircraftStand? FindIdleStand() => _standsCallback().FirstOrDefault(stand => stand.isIdle);
}
