/*
 * Signs the player in through App.services.gameServices and keeps the service in a field once that
 * has worked; reports pass through that field, so while it is null they go nowhere. The handlers
 * take game events and work out a percentage, which ends in ReportProgress. Counted goals go
 * through ReportShare first, which turns levels reached and levels possible into that percentage.
 * A sign-in has to succeed before progress is reported, since nothing is queued for later.
 */
namespace Tarsel.Game;

/// <summary>Signs the player in to the game services, and turns what happens in play into achievement progress.</summary>
public sealed class Achievements : Module
{
#pragma warning disable IDE1006 // Named like the identifiers that they hold.
    public const string KeyTutorialFinished = "Achievement.TutorialFinished";
    public const string KeyFirstPrestige = "Achievement.FirstPrestige";
    public const string KeyCompletePrestige = "Achievement.CompletePrestige";
    public const string KeyPurchaseAirport = "Achievement.PurchaseAirport";
    public const string KeyPurchaseAirport2 = "Achievement.PurchaseAirport2";
    public const string KeyPurchaseAirport3 = "Achievement.PurchaseAirport3";
    public const string KeyPurchaseAirport4 = "Achievement.PurchaseAirport4";
    public const string KeyFirstTechnology = "Achievement.FirstTechnology";
    public const string KeyTechnologiesMaxedOut = "Achievement.TechnologiesMaxedOut";
    public const string KeyBoostersMaxedOut = "Achievement.BoostersMaxedOut";
    public const string KeyIntercontinentalAircraft = "Achievement.IntercontinentalAircraft";
#pragma warning restore IDE1006

    private const double COMPLETE = 100;
    private const string ERROR_LINE = "Error= {0}.";

    /// <summary>
    /// Ordered by airport number, because OnAirportPurchase reports a slice from the start of this
    /// array.
    /// </summary>
    private static readonly string[] _airportKeys = [KeyPurchaseAirport, KeyPurchaseAirport2, KeyPurchaseAirport3, KeyPurchaseAirport4];

    /// <summary>
    /// Set after a successful sign-in and cleared in OnReset; null is how the rest of the class
    /// knows that there is no session.
    /// </summary>
    private IGameServices? _gameServices;

    public required GameSettings gameSettings { get; init; }

    /// <summary>Raised after a sign-in, with whether the player asked for it.</summary>
    public BoolEvent onServiceLogin { get; } = new();

    /// <summary>Why the last sign-in failed, while it has not worked since.</summary>
    public string? signInError { get; private set; }

    public bool isInitialized => _gameServices != null;

    /// <summary>
    /// The pattern is false for a null service too, so this can be asked before any sign-in.
    /// </summary>
    public bool isUserAuthenticated => _gameServices is { isAuthenticated: true };

    public void InitializeService() => InitializeService(userRequested: false);

    public void InitializeService(bool userRequested) => SignIn(userRequested, onFailed: null);

    public void ShowUI() => ShowUI(onSignInFailed: null);

    /// <summary>Shows the achievements; a player who is signed out is signed in instead.</summary>
    /// <param name="onSignInFailed">Told why, when that sign-in fails.</param>
    public void ShowUI(Action<string>? onSignInFailed)
    {
        if (_gameServices == null)
        {
            // Counts as the player's own request, so an earlier refusal that turned the setting
            // off does not stop it.
            SignIn(userRequested: true, onSignInFailed);
            return;
        }

        _gameServices.ShowAchievements(error =>
        {
            if (error != null)
            {
                Log.Error(ERROR_LINE, error);
            }
        });
    }

    /// <summary>Reports a percentage; it is dropped while the player is signed out.</summary>
    public void ReportProgress(string achievementId, double progress) => _gameServices?.ReportProgress(achievementId, Math.Round(progress, 1), error =>
    {
        if (error == null)
        {
            Log.Info("Request to report progress of achievement with GID= {0} finished successfully.", achievementId);
        }
        else
        {
            Log.Warning("Request to report progress of achievement with GID= {0} failed.", achievementId);
            Log.Warning(ERROR_LINE, error);
        }
    });

    public void OnTutorialFinished() => ReportProgress(KeyTutorialFinished, COMPLETE);

    public void OnPrestige(AttributesHolder holder, ExposedAttribute attr)
    {
        // The parameter has the general attribute type, so the check keeps other attributes from
        // being reported as a prestige.
        if (attr is Prestige)
        {
            ReportProgress(KeyFirstPrestige, COMPLETE);
            // The same event also moves the long-term goal: level 3 of 12 reports 25 percent.
            ReportShare(KeyCompletePrestige, attr.level, attr.maxLevel);
        }
    }

    /// <param name="attr">The current airport, after the switch.</param>
    public void OnAirportPurchase(AttributesHolder holder, ExposedAttribute attr)
    {
        // The value says how many airports were bought so far: 3 reports the first three keys,
        // which also makes up for earlier reports that were dropped. A value outside 1 to 4 counts
        // as 1, so the slice stays within the array.
        var bought = attr.intValue >= 1 && attr.intValue <= _airportKeys.Length ? attr.intValue : 1;
        foreach (var key in _airportKeys[..bought])
        {
            ReportProgress(key, COMPLETE);
        }
    }

    public void OnTechnologyResearched(TechnologiesData data)
    {
        ReportProgress(KeyFirstTechnology, COMPLETE);
        // Spread into an array because ReportLevels goes through the boosters twice.
        ReportLevels(KeyTechnologiesMaxedOut, [.. data.GetBoosters()]);
    }

    /// <summary>
    /// Boosters priced in another currency are left out of both sums, so they do not affect the
    /// percentage.
    /// </summary>
    public void OnBoosterUpgraded(AttributeBoostersData data) =>
        ReportLevels(KeyBoostersMaxedOut, [.. data.boosters.Where(booster => booster.upgradePrice.type == CurrencyType.SuperCash)]);

    public void OnAircraftStandUpgrade(AttributesHolder holder, ExposedAttribute attr) =>
        ReportShare(KeyIntercontinentalAircraft, attr.level, attr.maxLevel);

    protected override void OnReset() => (_gameServices, signInError) = (null, null);

    protected override void OnInitialize()
    {
    }

    private void SignIn(bool userRequested, Action<string>? onFailed)
    {
        var services = App.services.gameServices;
        // An automatic sign-in needs an available service and the saved setting; a request by the
        // player skips both tests. Neither goes ahead once a service is held or already
        // authenticated.
        if (!isInitialized && !services.isAuthenticated && (userRequested || (services.isAvailable && gameSettings.gameServices)))
        {
            services.Authenticate(error =>
            {
                OnAuthenticated(services, userRequested, error);
                // OnAuthenticated has run by now, so signInError is set when the caller hears of
                // the failure.
                if (error != null)
                {
                    onFailed?.Invoke(error);
                }
            });
        }
    }

    private void OnAuthenticated(IGameServices services, bool userRequested, string? error)
    {
        signInError = error;
        if (error == null)
        {
            // Stored before the event is raised, so that a listener can report progress straight
            // away.
            _gameServices = services;
            onServiceLogin.Raise(userRequested);
            Log.Info("Sign-In Successfully");
            Log.Info("Local User Details : {0}", services.userDescription);
        }
        else
        {
            Log.Warning("Sign-In Failed with error {0}", error);
        }

        // A refused sign-in is not tried again at the next start, unless the player asks.
        gameSettings.gameServices = error == null;
    }

    /// <summary>
    /// Sums over the whole set before dividing: boosters at 2 of 5 and 4 of 5 give 6 of 10, which
    /// is 60 percent.
    /// </summary>
    private void ReportLevels(string achievementId, AttributeBooster[] boosters) =>
        ReportShare(achievementId, boosters.Sum(booster => booster.level), boosters.Sum(booster => booster.maxLevel));

    private void ReportShare(string achievementId, int reached, int most)
    {
        // With no levels to reach there is no share to report, and 0 / 0 would give NaN.
        if (most > 0)
        {
            // COMPLETE is a double, so the division keeps its fraction: 3 of 7 gives about 42.857,
            // which ReportProgress rounds to 42.9.
            ReportProgress(achievementId, reached * COMPLETE / most);
        }
    }
}
