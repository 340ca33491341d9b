/*
 * Ties a property transfer to a handler, whose own property is the one watched: loading pushes
 * into it and unloading pulls from it.
 */
namespace TarselEngine.Core;

/// <summary>Fills what a handler carries from a source.</summary>
public class HandlerLoadInstruction(IResourceProcessor source, IPropertyHandler target, resource amount)
    : PropertyTransferInstruction(source, target.GetPropertyProcessor(), amount)
{
    /// <summary>
    /// Null when the source is a plain processor, such as a distributor's connection;
    /// sourceProperty is then null too.
    /// </summary>
    private readonly IPropertyProcessor? _sourceProcessor = source as IPropertyProcessor;

    public IPropertyHandler handler { get; } = target;
    public Property? sourceProperty => _sourceProcessor?.property;
}

/// <summary>Empties what a handler carries into a target.</summary>
public class HandlerUnloadInstruction(IPropertyHandler source, IResourceProcessor target, resource amount)
    : PropertyTransferInstruction(source.GetPropertyProcessor(), target, amount)
{
    private readonly IPropertyProcessor? _targetProcessor = target as IPropertyProcessor;

    public IPropertyHandler handler { get; } = source;
    public Property? targetProperty => _targetProcessor?.property;
}
