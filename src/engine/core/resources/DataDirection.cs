namespace TarselEngine.Core;

/// <summary>Which way an amount moves, seen from the object that is called.</summary>
public enum DataDirection
{
    /// <summary>Out of the object.</summary>
    Pull = 0,

    /// <summary>Into the object.</summary>
    Push = 1,
}
