namespace Tarsel.Platform;

/// <summary>The loading or unloading of a scene, carried out at the start of a later frame.</summary>
public sealed class SceneOperation : IWaitable
{
    private readonly Action _carryOut;
    private volatile bool _isPrepared;

    internal SceneOperation(string? loadedPath, Action? prepare, Action carryOut)
    {
        (this.loadedPath, _carryOut) = (loadedPath, carryOut);
        _isPrepared = prepare == null;
        if (prepare != null)
        {
            Workers.Run(() =>
            {
                Guarded.Run(prepare, static action => action());
                _isPrepared = true;
            });
        }
    }

    public bool isDone { get; private set; }

    internal string? loadedPath { get; }
    internal bool isPrepared => _isPrepared;

    internal void CarryOut()
    {
        Guarded.Run(_carryOut, static action => action());
        isDone = true;
    }
}
