namespace TarselEngine.Core;

/// <summary>A rate in units per second.</summary>
public interface IPowerAttribute
{
    double power { get; }
}

/// <summary>A speed in units per second; for movement, metres.</summary>
public interface ISpeedAttribute
{
    float speed { get; }
}

/// <summary>A delay in seconds of game time.</summary>
public interface IDelayAttribute
{
    float delay { get; }
}

/// <summary>Something that is between 0 and 1 of its way.</summary>
public interface IProgressAttribute
{
    float progress { get; }
}

/// <summary>Something that can be waited for.</summary>
public interface ICompletable
{
    bool IsCompleted();
}

/// <summary>A rate so high that it never limits anything.</summary>
public sealed class InfinitePowerAttribute : IPowerAttribute
{
    public double power => 1e8;
}
