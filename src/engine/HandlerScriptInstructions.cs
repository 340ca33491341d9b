using static TarselEngine.Util.Util;

namespace TarselEngine;

/// <summary>Loads a handler, and remembers whether from the facility or from a carrier.</summary>
public sealed class HandlerSourceLoadInstruction(object sourceObject, IResourceProcessor source, IPropertyHandler target, resource amount)
    : HandlerLoadInstruction(source, target, amount)
{
    public T GetSource<T>() => Cast<T>(sourceObject);
}

/// <summary>Unloads all that a handler carries, and remembers whether into the facility or into a carrier.</summary>
public sealed class HandlerTargetUnloadInstruction(object targetObject, IPropertyHandler source, IResourceProcessor target)
    : HandlerUnloadInstruction(source, target, source.GetCarryProperty().currentValue)
{
    public T GetTarget<T>() => Cast<T>(targetObject);
}
