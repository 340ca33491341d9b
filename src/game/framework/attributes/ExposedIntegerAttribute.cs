namespace Tarsel.Game;

/// <summary>An attribute that is shown as a whole number.</summary>
public class ExposedIntegerAttribute(ScalableAttribute attribute) : ExposedAttribute(attribute)
{
    public override string valueDisplay => $"{intValue}";
    public override string gainDisplay => $"+{(int)upgradeGain}";
}

/// <summary>How much a vehicle or a queue holds.</summary>
public class Capacity(ScalableAttribute attribute) : ExposedIntegerAttribute(attribute);

/// <summary>How many desks, lanes, stands or vehicles are unlocked.</summary>
public class CountAttribute(ScalableAttribute attribute) : ExposedIntegerAttribute(attribute);

/// <summary>A rank: the class of a stand, or the place of the current airport in the list.</summary>
public class Level(ScalableAttribute attribute) : ExposedIntegerAttribute(attribute);
