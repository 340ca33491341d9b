namespace TarselEngine.UnitFlow;

/// <summary>The ends of several parallel flows, which a <see cref="ParallelUnitFlowJoin"/> can merge.</summary>
public interface IParallelUnitFlowOutput
{
    int outputsCount { get; }

    /// <summary>Every output in order. A join asks at each step, so this must not allocate.</summary>
    IReadOnlyList<IUnitProcessor> GetOutputs();

    IUnitProcessor GetOutput(int index);
}
