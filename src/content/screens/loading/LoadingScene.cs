namespace Tarsel.Content;

/// <summary>The scene through which the game starts, reloads and changes airports.</summary>
public static class LoadingScene
{
    // A folder's name may run to thousands of characters, of which its start and its end say where it is.
    private const int MOST_SHOWN_FOLDER = 160;
    private const int SHOWN_FOLDER_START = 60;

    private static readonly AnimationClip _fadeOut = Clips.fadeOut with { length = 0.3f };

    public static void Build(Scene scene, GameAssets assets)
    {
        SoundWiring.AddLastingPlayers(scene, assets);

        var canvas = Canvases.Screen(scene, "TitleCanvas", new Canvas { sortingOrder = Orders.LOADING });
        var (fade, title) = (new ClipPlayer { clip = _fadeOut }, new CanvasGroup());
        TitleScreen.Build(out var progress).With(title).With(fade).PlaceUnder(canvas.sceneObject);

        var root = scene.Child("Loader");
        var consent = ConsentScreen(scene, assets, out var agreement);
        var loader = root.Add(new AirportLoader
        {
            airportScenes = assets.airports,
            settings = assets.settings,
            firstSceneLoader = FirstScene.AddLoader(root),
            persister = SaveWiring.AddPersister(root, assets),
            inputHandlers = consent,
            fadeOutTime = _fadeOut.length,
        });

        // While the game asks for consent, the title is the backdrop of its windows.
        loader.onFirstRunBegin.Add(() => canvas.sortingOrder = Orders.WORLD);
        loader.onFirstRunBegin.Add(agreement.OpenPanel);
        loader.onFirstRunBegin.Add(() => loader.onGameLoadBegin.Add(assets.services.analytics.LogLegalAgreementAccepted));
        loader.persister.serializer.onSaveDamaged.Add(recovery => assets.system.pendingNotice = new PopupText($"Notice.DamagedSave.{recovery}") { awaitsAnswer = true });
        var stopped = StoppedSaveScreen(scene, out var unreadableWindow, out var newerWindow);
        loader.persister.serializer.onSaveUnreadable.Add(() => Stop(unreadableWindow, new PopupText("Save.Unreadable", Shown(App.dataFolder))));
        loader.persister.serializer.onSaveNewer.Add(() => Stop(newerWindow, "Save.Newer"));
        loader.onLoadScreenShown.Add(() => progress.active = assets.settings.legalAgreement);
        loader.onGameLoadBegin.Add(() => (canvas.sortingOrder, progress.active) = (Orders.LOADING, true));
        loader.onFadeOutBegin.Add(fade.Play);

        // The airport is live under the fading title, and a click there reaches it.
        loader.onFadeOutBegin.Add(() => title.blocksRaycasts = false);
        loader.onFadeOutBegin.Add(() => ShowPendingNotice(assets.system));

        // Over the title, in place of the progress that will not come.
        void Stop(PanelOpener window, object text)
        {
            (canvas.sortingOrder, stopped.active, progress.active) = (Orders.WORLD, true, false);
            window.OpenPanel(text);
        }
    }

    private static SceneObject ConsentScreen(Scene scene, GameAssets assets, out PanelConnector agreement)
    {
        var (screen, canvases) = WindowScreen(scene, "Consent");
        var analytics = assets.services.analytics;
        var legal = agreement = new PanelConnector { name = "Legal agreement" };
        var privacy = canvases.AddPanel(null, "PrivacySettingsWindow", root => ConsentScreens.Privacy(root, assets.settings, Panel.Priority.Default));
        canvases.AddPanel(legal, "LegalAgreementWindow", root => ConsentScreens.LegalAgreement(root, assets.settings, () => privacy.OpenPanel(legal)))
            .events.onShow.Add(_ => analytics.LogLegalAgreementShown());
        var quit = canvases.AddPanel(null, "QuitGamePopupWindow", root => PopUps.Quit(root, Panel.Priority.Notify));

        // The agreement is the screen itself, which the back key does not get past: there it asks whether to quit, as over an airport.
        canvases.input.onBackPressed.Add(() =>
        {
            var isHeld = MainCanvas.isBackKeyHeld;
            if (!MainCanvas.CloseCurrentPanel() || isHeld)
            {
                quit.OpenPanel("Quit.NotStarted");
            }
        });
        return screen;
    }

    private static string Shown(string folder) => folder.Length <= MOST_SHOWN_FOLDER
        ? folder
        : $"{folder[..SHOWN_FOLDER_START]}…{folder[^(MOST_SHOWN_FOLDER - SHOWN_FOLDER_START - 1)..]}";

    private static SceneObject StoppedSaveScreen(Scene scene, out PanelOpener unreadable, out PanelOpener newer)
    {
        var (screen, canvases) = WindowScreen(scene, "Stopped save");
        unreadable = canvases.AddPanel(null, "UnreadableSaveWindow", root => PopUps.SaveStopped(root, "Panel.Title.SaveUnreadable"));
        newer = canvases.AddPanel(null, "NewerSaveWindow", root => PopUps.SaveStopped(root, "Panel.Title.SaveNewer"));
        return screen;
    }

    /// <summary>Canvases and input of their own, since the loading scene has none.</summary>
    private static (SceneObject screen, Canvases canvases) WindowScreen(Scene scene, string name)
    {
        // Inactive unless it is needed, so that it never takes the place of a running airport's canvas.
        var screen = scene.Child(name, active: false);
        var canvases = new Canvases(scene);
        foreach (var part in new Component[] { canvases.input, canvases.world, canvases.main })
        {
            part.sceneObject.SetParent(screen);
        }

        return (screen, canvases);
    }

    private static void ShowPendingNotice(SystemAssets system)
    {
        if (system.pendingNotice is { } notice)
        {
            system.pendingNotice = null;
            system.notice.OpenPanel(notice);
        }
    }
}
