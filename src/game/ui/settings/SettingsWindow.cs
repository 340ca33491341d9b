/*
 * Copies the stored settings into the widgets when a context is applied, and writes each change
 * straight back through the Save methods and OnQualitySettingChanged, with no separate confirming
 * step. While it is enabled it also listens for language changes, because the quality names are
 * translated into plain strings.
 */
namespace Tarsel.UI;

/// <summary>Lets the player switch music, sounds and notifications, choose the quality, and follow the links.</summary>
public sealed class SettingsWindow : Panel
{
    public required GameSettings settings { get; init; }
    public required SimpleToggle musicToggle { get; init; }
    public required SimpleToggle soundsToggle { get; init; }
    public required SimpleToggle notificationsToggle { get; init; }

    /// <summary>Shown only where consent rules apply.</summary>
    public required SceneObject privacyOptions { get; init; }

    public required Dropdown qualityDropdown { get; init; }

    /// <summary>The terms for Low, Medium and High.</summary>
    public required IReadOnlyList<string> qualityOptionsKeys { get; init; }

    public void SaveMusicState(bool isOn) => settings.music = isOn;

    public void SaveSoundState(bool isOn) => settings.sounds = isOn;

    public void SaveNotificationsState(bool isOn) => settings.notifications = isOn;

    /// <summary>The dropdown leaves out Auto, which the game settles by itself.</summary>
    public void OnQualitySettingChanged(int index) => settings.quality = (GameSettings.Quality)(index + 1);

    public void OpenPrivacyPolicyURL() => Utils.OpenURL(Utils.URL_PRIVACY_POLICY);

    public void OpenTermsOfServiceURL() => Utils.OpenURL(Utils.URL_TERMS_OF_SERVICE);

    public void OpenDiscordURL() => Utils.OpenURL(Utils.URL_DISCORD);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Added at creation and not on enabling, so that showing the window repeatedly does not
        // add the handler again.
        qualityDropdown.onValueChanged.Add(OnQualitySettingChanged);
    }

    protected override void OnEnable() => Localization.onLanguageChanged += Refresh;

    protected override void OnDisable()
    {
        base.OnDisable();
        // Matches the subscription in OnEnable; the event is static and would otherwise keep
        // calling and holding on to this window.
        Localization.onLanguageChanged -= Refresh;
    }

    protected override void ApplyContext(object? context)
    {
        musicToggle.state = settings.music;
        soundsToggle.state = settings.sounds;
        notificationsToggle.state = settings.notifications;
        privacyOptions.active = settings.isGDPRApplicable;
        // The options are filled before the value, which is an index into them.
        qualityDropdown.options = [.. qualityOptionsKeys.Select(term => Utils.Translate(term))];
        // The reverse of the index + 1 in OnQualitySettingChanged: a stored 2 selects index 1,
        // Medium. Auto would give -1, so it is raised to 0 and appears as Low.
        qualityDropdown.value = Math.Max(0, (int)settings.quality - 1);
    }
}
