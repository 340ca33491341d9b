namespace Tarsel.Game;

/// <summary>The game's small shared operations: texts, time spans, screen metrics, flags and outside links.</summary>
public static class Utils
{
    public const int MINUTE = 60;
    public const int HOUR = 60 * MINUTE;
    public const int DAY = 24 * HOUR;
    public const int WEEK = 7 * DAY;

    public const string TIME_SPAN_FORMAT = "h'h 'm'm 's's'";
    public const string TIME_SPAN_FORMAT_MIN = "m'm 's's'";
    public const string TIME_SPAN_FORMAT_SEC = "s's'";
    public const string KEY_FIRST_RUN = "firstRun";
    public const bool HAPPINESS_BONUS_ACTIVE = true;

#if DEBUG
    public const bool DEBUG_MODE = true;
#else
    public const bool DEBUG_MODE = false;
#endif

    private const float CM_PER_INCH = 2.54f;
    private const float FALLBACK_DPI = 72;
    private const float TOUCH_SLOP_CM = 0.15f;

#pragma warning disable IDE1006 // Constants of the build.
    public static readonly string SUPPORT_EMAIL = BuildSettings.supportEmail;
    public static readonly string URL_DISCORD = BuildSettings.communityUrl;
    public static readonly string URL_ANDROID_RATE_GAME = BuildSettings.storeUrl;
    public static readonly string URL_PRIVACY_POLICY = LegalPages.privacyPolicy;
    public static readonly string URL_TERMS_OF_SERVICE = LegalPages.termsOfService;
#pragma warning restore IDE1006

    /// <summary>The term's text with the parameters filled in; an unknown term is warned about and stands for itself.</summary>
    public static string Translate(string term, params ReadOnlySpan<object?> parameters)
    {
        if (!Localization.HasTerm(term))
        {
            Log.Warning("No localization for term: {0}", term);
        }

        return Localization.Translate(term, parameters);
    }

    public static void SetLocalizationParameters(LocalizedText text, params object?[] parameters) => text.SetParameters(parameters);

    public static void SetTerm(LocalizedText text, string term, params object?[] parameters)
    {
        // The old term's placeholders may not fit the new parameters.
        text.term = null;
        text.SetParameters(parameters);
        text.term = term;
    }

    /// <summary>"1h 2m 3s"; days are counted into the hours.</summary>
    public static string Format(TimeSpan span) =>
        span.TotalDays >= 1 ? $"{(long)span.TotalHours}h {span.ToString(TIME_SPAN_FORMAT_MIN)}" : span.ToString(TIME_SPAN_FORMAT);

    /// <summary>Like <see cref="Format"/>, without leading units that are zero.</summary>
    public static string FormatShort(TimeSpan span) => span.TotalSeconds switch
    {
        >= HOUR => Format(span),
        >= MINUTE => span.ToString(TIME_SPAN_FORMAT_MIN),
        _ => span.ToString(TIME_SPAN_FORMAT_SEC),
    };

    public static double RoundDown(double number, int decimals)
    {
        var scale = Math.Pow(10, decimals);
        return Math.Floor(number * scale) / scale;
    }

    public static float CmToPx(float cm) => cm / CM_PER_INCH * (Screen.dpi > 0 ? Screen.dpi : FALLBACK_DPI);

    /// <summary>How many pixels a pointer may move and still click.</summary>
    public static float GetTouchSlopTolerance() => CmToPx(TOUCH_SLOP_CM);

    public static bool IsWideScreen() => Screen.width >= 2 * Screen.height;

    public static bool IsWideScreenAndroid() => IsWideScreen();

    public static bool IsIpad() => false;

    public static bool IsIphoneX() => false;

    public static Vector3 PositionAround(Vector3 pivot, Vector3 radius) =>
        pivot + radius * new Vector3(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f), Chance.Range(-1f, 1f));

    public static Vector3 RandomPoint(Bounds bounds) => PositionAround(bounds.center, bounds.size / 2);

    public static float Diagonal(Bounds bounds) => bounds.size.Length();

    public static float Diagonal(float x, float y) => float.Hypot(x, y);

    /// <summary>The template has no instance placed in a scene.</summary>
    public static bool IsTemplateAsset<T>(Template<T> template) where T : class => template.placed == null;

    public static bool IsFinished(Routine routine) => routine.isDone;

    public static bool GetStateForKey(string key, bool fallback = false) => Preferences.Get(key, fallback ? 1 : 0) == 1;

    public static void SetStateForKey(string key, bool state) => Preferences.Set(key, state ? 1 : 0);

    /// <summary>Opens a draft of a mail to the support address, with the device and version at its foot.</summary>
    public static void SendEmail()
    {
        var body = "Hi Quillmoor Team," + new string('\n', 12)
            + $"=== [Please do not edit anything below] ===\nDevice: {App.services.device.model}\nVersion: {App.version}";
        OpenURL($"mailto:{SUPPORT_EMAIL}?subject={EscapeURL("[Support] TARSEL")}&body={EscapeURL(body)}");
    }

    public static string EscapeURL(string text) => Uri.EscapeDataString(text);

    public static void OpenURL(string link) => App.services.device.OpenLink(link);

    public static bool CanAskForReview() => true;

    public static void AskForReview() => OpenURL(URL_ANDROID_RATE_GAME);
}
