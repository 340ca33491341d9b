namespace TarselEngine.Core;

/// <summary>Counts a distance or a duration down, at a speed that is read again in every step.</summary>
public class TimerInstruction(ISpeedAttribute attribute, float counter, string? description = null) : Instruction
{
    private readonly float _startValue = counter;
    private ISpeedAttribute _attribute = attribute;
    private float _counter = counter;

    public override float progress => _counter == 0 ? 1 : 1 - _counter / _startValue;

    public virtual void ChangeSpeed(ISpeedAttribute speedAttribute) => _attribute = speedAttribute;

    public override void Finish() => _counter = 0;

    public override string ToString() => description ?? base.ToString();

    protected override void OnUpdate() => _counter = MathF.Max(_counter - Engine.deltaTime * _attribute.speed, 0);
}
