namespace Tarsel.Platform;

/// <summary>
/// The loading or unloading of a scene, carried out at the start of a later frame. A loaded scene is built in one frame
/// and woken in the next, so that the two costs do not fall into the same frame.
/// </summary>
public sealed class SceneOperation : IWaitable
{
    private readonly Func<Action?> _carryOut;
    private volatile bool _isPrepared;
    private Action? _finish;

    /// <param name="carryOut">Does the work, and returns what is left for the next frame, if anything.</param>
    internal SceneOperation(string? loadedPath, Action? prepare, Func<Action?> carryOut)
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

    /// <summary>Takes the next step.</summary>
    /// <returns>Whether the operation is done.</returns>
    internal bool CarryOut()
    {
        if (_finish is { } finish)
        {
            _finish = null;
            Guarded.Run(finish, static action => action());
        }
        else
        {
            Guarded.Run(this, static operation => operation._finish = operation._carryOut());
        }

        return isDone = _finish == null;
    }
}
