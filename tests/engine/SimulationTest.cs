namespace Tarsel.Tests;

/// <summary>A test that steps the engine by hand.</summary>
public abstract class SimulationTest : AppTest
{
    protected static void Steps(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Engine.instance.DispatchUpdate(EngineRunner.STEP);
    }

    /// <summary>Steps until the condition holds and returns how many steps that took.</summary>
    protected static int StepsUntil(Func<bool> condition)
    {
        var count = 0;
        for (; !condition(); count++)
        {
            Assert.True(count < 100_000, "The condition never held.");
            Steps();
        }
        return count;
    }

    /// <summary>A rate or a speed that a test can change.</summary>
    protected sealed class Pace(float value) : IPowerAttribute, ISpeedAttribute
    {
        public float speed { get; set; } = value;
        public double power => speed;
    }
}
