namespace TarselEngine.Core;

/// <summary>What the engine updates once per step.</summary>
public interface IEngineObject
{
    long instanceId { get; }
    string name { get; }

    void EngineStart();

    void EngineUpdate();

    void Destroy();
}

/// <summary>A simulated object. It is updated from its construction until it is destroyed.</summary>
public class EngineObject : IEngineObject
{
    public EngineObject() => Engine.instance.RegisterInstance(this);

    public long instanceId { get; } = Engine.NextId();

    public string name
    {
        get => field ??= $"EngineObject[{instanceId}]";
        set;
    }

    public virtual void EngineStart() => OnEngineStart();

    public virtual void EngineUpdate() => OnEngineUpdate();

    public virtual void Destroy() => Engine.instance.UnregisterInstance(this);

    public override string ToString() => $"{name}: {base.ToString()}";

    protected virtual void OnEngineStart() { }

    protected virtual void OnEngineUpdate() { }
}
