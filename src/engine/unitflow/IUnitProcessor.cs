namespace TarselEngine.UnitFlow;

/// <summary>A node of the unit-flow network: something that whole units are pushed into and pulled out of.</summary>
public interface IUnitProcessor
{
    /// <summary>Moves up to <paramref name="amount"/> units and returns how many moved.</summary>
    int Process(int amount, DataDirection dataDirection);

    /// <summary>The units that can be pulled, or the room for pushing.</summary>
    int GetAmountAvailable(DataDirection dataDirection);
}
