/*
 * Reads and writes the player's choices straight through to the preferences and keeps no copy of
 * them here. Switches are stored as 1 or 0 by GetBool and SaveBool, which rest on GetInt and
 * SaveInt. A setter stores first and raises its event only if SaveInt reports a change;
 * legalAgreement and gameServices raise none. Only isGDPRApplicable lives in memory, set when the
 * FetchData routine has run to its end.
 */
using System.Text.Json;

namespace Tarsel.Game;

/// <summary>The player's choices, kept in the preferences, and whether consent rules apply where the player is.</summary>
public sealed class GameSettings : Module
{
    /// <summary>
    /// These keys name the stored entries; after renaming one, the player's earlier choice is no
    /// longer found and the default applies.
    /// </summary>
    public const string LEGAL_KEY = "legalAgreementV2";
    public const string PERSONALIZED_ADS_KEY = "personalizedAds";
    public const string ANALYTICS_KEY = "analytics";
    public const string NOTIFICATIONS_KEY = "notificationsSettings";
    public const string MUSIC_KEY = "musicSettings";
    public const string SOUND_KEY = "soundSettings";
    public const string GAME_SERVICES_KEY = "gameServices";
    public const string QUALITY_KEY = "quality";

    private const string CONSENT_PATH = "/getconfig/pubvendors";

    /// <summary>
    /// Compared exactly with the device's region, so codes must be two capital letters: "DE"
    /// matches, "de" does not.
    /// </summary>
    private static readonly string[] _gdprCountries =
    [
        "BE", "BG", "CZ", "DK", "EE", "FI", "FR", "HR", "IE", "IS", "IT", "CY", "LI", "LT", "LV", "LU",
        "HU", "MT", "DE", "NL", "NO", "PL", "PT", "AT", "RO", "GR", "SK", "SI", "ES", "SE", "CH", "GB",
    ];

    public event Action<bool>? onPersonalizedAdsEnabled;
    public event Action<bool>? onAnalyticsEnabled;
    public event Action<bool>? onNotificationsEnabled;
    public event Action<bool>? onMusicEnabled;
    public event Action<bool>? onSoundsEnabled;
    public event Action<Quality>? onQualityChanged;

    public enum Quality
    {
        /// <summary>
        /// The preferences store these numbers, so renumbering a member changes the meaning of
        /// choices already saved.
        /// </summary>
        Auto = 0,
        Low = 1,
        Medium = 2,
        High = 3,
    }

    public bool legalAgreement
    {
        get => GetBool(LEGAL_KEY, false);
        set => SaveBool(LEGAL_KEY, value);
    }

    public bool personalizedAds
    {
        get => GetBool(PERSONALIZED_ADS_KEY, false);
        set => SaveBool(PERSONALIZED_ADS_KEY, value, onPersonalizedAdsEnabled);
    }

    public bool analytics
    {
        get => GetBool(ANALYTICS_KEY, false);
        set => SaveBool(ANALYTICS_KEY, value, onAnalyticsEnabled);
    }

    public bool notifications
    {
        // With nothing stored, notifications are on only under Android; a stored choice wins on
        // every platform.
        get => GetBool(NOTIFICATIONS_KEY, OperatingSystem.IsAndroid());
        set => SaveBool(NOTIFICATIONS_KEY, value, onNotificationsEnabled);
    }

    public bool music
    {
        get => GetBool(MUSIC_KEY, true);
        set => SaveBool(MUSIC_KEY, value, onMusicEnabled);
    }

    public bool sounds
    {
        get => GetBool(SOUND_KEY, true);
        set => SaveBool(SOUND_KEY, value, onSoundsEnabled);
    }

    public bool gameServices
    {
        get => GetBool(GAME_SERVICES_KEY, true);
        set => SaveBool(GAME_SERVICES_KEY, value);
    }

    public Quality quality
    {
        // A stored number that no member carries, such as 7, reads as Auto instead of reaching
        // callers as an undefined quality.
        get => (Quality)GetInt(QUALITY_KEY, 0) is var stored && Enum.IsDefined(stored) ? stored : Quality.Auto;
        set
        {
            if (SaveInt(QUALITY_KEY, (int)value))
            {
                // Raised after the write, so a handler that reads quality already gets the new
                // value.
                onQualityChanged?.Invoke(value);
            }
        }
    }

    /// <summary>False until <see cref="FetchData"/> has run.</summary>
    public bool isGDPRApplicable { get; private set; }

    /// <summary>Asks the consent service whether consent rules apply, and goes by the device's region when that fails.</summary>
    public IEnumerator<Wait> FetchData()
    {
        var services = App.services;
        yield return Wait.Worker;
        // The request runs between the two thread switches, which keeps the wait for an answer off
        // the main thread; the result is assigned after the switch back.
        var status = GDPRStatus.Parse(services.consent.Get(CONSENT_PATH));
        yield return Wait.MainThread;
        // The region list decides only when status is null, that is, with no answer or an
        // unreadable one. An explicit false from the service stands, even for a listed country.
        isGDPRApplicable = status?.is_request_in_eea_or_unknown ?? _gdprCountries.Contains(services.device.region);
    }

    /// <summary>A desktop has no tracking permission to ask for.</summary>
    public void RequestAppTrackingTransparency()
    {
    }

    protected override void OnReset()
    {
    }

    protected override void OnInitialize()
    {
    }

    private static int GetInt(string key, int fallback) => Preferences.Get(key, fallback);

    private static bool GetBool(string key, bool fallback) => GetInt(key, fallback ? 1 : 0) != 0;

    private static void SaveBool(string key, bool value, Action<bool>? onChanged = null)
    {
        if (SaveInt(key, value ? 1 : 0))
        {
            onChanged?.Invoke(value);
        }
    }

    /// <returns>Whether the stored value changed; the first write of a key always counts.</returns>
    private static bool SaveInt(string key, int value)
    {
        // Reading as int? tells a missing key from a stored number. With no music entry, music
        // already reads true, yet setting it to true still writes 1 and raises the event; a second
        // time does neither.
        if (Preferences.Get<int?>(key, null) == value)
        {
            return false;
        }

        Preferences.Set(key, value);
        return true;
    }

    /// <summary>Tells of a graphics quality.</summary>
    public sealed class QualityEvent : SceneEvent<Quality>;

    /// <summary>The consent service's answer.</summary>
    private sealed record GDPRStatus(bool is_request_in_eea_or_unknown)
    {
        public static GDPRStatus? Parse(string? answer)
        {
            try
            {
                // The record's parameter name doubles as the JSON key, so renaming it would break
                // the match with the answer.
                return answer == null ? null : JsonSerializer.Deserialize<GDPRStatus>(answer);
            }
            catch (JsonException exception)
            {
                Log.Warning("The consent service's answer makes no sense: {0}", exception.Message);
                return null;
            }
        }
    }
}
