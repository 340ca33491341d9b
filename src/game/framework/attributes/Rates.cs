namespace Tarsel.Game;

/// <summary>Units per second, shown per minute.</summary>
public class Power(ScalableAttribute attribute) : ExposedAttribute(attribute), IPowerAttribute
{
    public double power => value;
    public override string valueDisplay => $"{value * 60:N2}/min";
    public override string gainDisplay => $"+{upgradeGain * 60:N2}/min";
}

/// <summary>Metres per second, shown in kilometres per hour.</summary>
public class Speed(ScalableAttribute attribute) : ExposedAttribute(attribute), ISpeedAttribute
{
    public float speed => floatValue;
    public override string valueDisplay => $"{ToKmh(value):N2} km/h";
    public override string gainDisplay => $"+{ToKmh(upgradeGain):N2} km/h";

    public static double ToKmh(double speed) => speed * 3.6;
}

/// <summary>Seconds of game time between two things.</summary>
public class Delay(ScalableAttribute attribute) : ExposedAttribute(attribute), IDelayAttribute
{
    public float delay => floatValue;
    public override string valueDisplay => $"{value:N2}s";
    public override string gainDisplay => $"{upgradeGain:N2}s";
}
