namespace Tarsel.Game;

/// <summary>A shared asset through which objects of different scenes and templates meet without holding each other.</summary>
public abstract class Connector : DataAsset
{
    private bool _enabled = true;

    /// <summary>A change runs the same hook as loading or unloading the asset does.</summary>
    public virtual bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            if (value)
            {
                OnEnable();
            }
            else
            {
                OnDisable();
            }
        }
    }
}
