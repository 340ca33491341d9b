namespace Tarsel.Content;

/// <summary>Gives a scene its way to the save file.</summary>
public static class SaveWiring
{
    public const string FILE_NAME = "save.dat";

    public static GameStatePersister AddPersister(SceneObject owner, GameAssets assets)
    {
        var serializer = owner.Add(new ObjectSerializer
        {
            targetObject = assets.gameData,
            airports = assets.airports,
            fileName = FILE_NAME,
            obfuscate = true,
        });
        serializer.onSavesFailing.Add(fault => assets.system.notice.OpenPanel(new PopupText(FailureNotice(fault)) { awaitsAnswer = true }));
        serializer.onSavesResumed.Add(() => assets.system.notice.OpenPanel("Notice.SaveResumed"));
        return owner.Add(new GameStatePersister { state = assets.gameData, serializer = serializer });
    }

    /// <summary>What the player is told when saves begin to fail, which names the reason.</summary>
    public static string FailureNotice(DiskFault fault) => "Notice.SaveFailed." + fault;
}
