/*
 * Holds each rate in its base unit and converts only for display, so power, speed and delay return
 * unconverted numbers.
 */
namespace Tarsel.Game;

/// <summary>Units per second, shown per minute.</summary>
public class Power(ScalableAttribute attribute) : ExposedAttribute(attribute), IPowerAttribute
{
    public double power => value;
    public override string valueDisplay => Figures.PerMinute(value * 60);
    public override string gainDisplay => "+" + Figures.PerMinute(upgradeGain * 60);
}

/// <summary>Metres per second, shown in kilometres per hour.</summary>
public class Speed(ScalableAttribute attribute) : ExposedAttribute(attribute), ISpeedAttribute
{
    public float speed => floatValue;
    public override string valueDisplay => Figures.KilometresPerHour(ToKmh(value));
    public override string gainDisplay => "+" + Figures.KilometresPerHour(ToKmh(upgradeGain));

    /// <summary>
    /// 3600 seconds over 1000 metres gives 3.6, so 10 becomes 36.
    /// </summary>
    public static double ToKmh(double speed) => speed * 3.6;
}

/// <summary>Seconds of game time between two things.</summary>
public class Delay(ScalableAttribute attribute) : ExposedAttribute(attribute), IDelayAttribute
{
    public float delay => floatValue;
    public override string valueDisplay => Figures.Seconds(value);
    /// <summary>
    /// No plus is added: the gain is the next value less the present one, so a delay falling from 5
    /// to 4.5 passes -0.5, sign included.
    /// </summary>
    public override string gainDisplay => Figures.Seconds(upgradeGain);
}
