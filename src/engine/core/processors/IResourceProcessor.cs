namespace TarselEngine.Core;

/// <summary>A depot seen through a rate.</summary>
public interface IResourceProcessor : IPowerAttribute
{
    Type resourceType { get; }

    /// <summary>How much it can give or take in a step of that length.</summary>
    resource GetProcessAmountInTime(float deltaTime, DataDirection dataDirection);

    /// <summary>Gives or takes the amount and returns what moved.</summary>
    resource Process(resource amount, DataDirection dataDirection);
}

/// <summary>A processor whose work can be watched on a property.</summary>
public interface IPropertyProcessor : IResourceProcessor
{
    Property property { get; }
}
