namespace Tarsel.Content;

/// <summary>The scene through which the game starts, reloads and changes airports.</summary>
public static class LoadingScene
{
    public static void Build(Scene scene, GameAssets assets)
    {
        var root = scene.Child("Loader");
        root.Add(new AirportLoader
        {
            airportScenes = assets.airports,
            settings = assets.settings,
            firstSceneLoader = FirstScene.AddLoader(root),
            persister = SaveWiring.AddPersister(root, assets),
        }).onFirstRunBegin.Add(() => assets.settings.legalAgreement = true);
    }
}
