namespace Tarsel.Content;

/// <summary>The way into the shipped game.</summary>
public static class TarselContent
{
    /// <summary>Loads the assets, registers the scenes and opens the loading scene, in an application that has just started.</summary>
    public static void Boot()
    {
        var assets = GameAssets.current;
        LastingScreens.Add(assets);

        // The loader never unloads the scene that was registered first.
        Scenes.Register(new SceneDefinition(AirportLoader.NAME, scene => LoadingScene.Build(scene, assets)));
        foreach (var plan in AirportPlans.all)
        {
            Scenes.Register(AirportScene.Define(plan, assets));
        }

        Scenes.Register(FirstScene.Define(assets));
        AirportLoader.Show(additive: false);
    }
}
