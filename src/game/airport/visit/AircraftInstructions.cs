namespace Tarsel.Game;

/// <summary>The speed on the runway and in the air, which no upgrade changes.</summary>
public sealed class LandingSpeed : ISpeedAttribute
{
    public float speed => TarselGame.config.landingSpeed;
}

/// <summary>An aircraft covers a distance at its own speed.</summary>
public class AircraftInstruction(Aircraft aircraft, float distance) : TimerInstruction(aircraft, distance)
{
    public Aircraft aircraft { get; } = aircraft;
    public float distance { get; } = distance;
}

/// <summary>An aircraft taxis to or from its stand.</summary>
public class AircraftMoveInstruction(Aircraft aircraft, AircraftStand stand, float distance, bool toStand)
    : AircraftInstruction(aircraft, distance)
{
    public AircraftStand stand { get; } = stand;
    public bool toStand { get; } = toStand;
}

/// <summary>From the approach to the runway's exit.</summary>
public sealed class AircraftLandInstruction : AircraftMoveInstruction
{
    public AircraftLandInstruction(Aircraft aircraft, AircraftStand stand, float distance)
        : base(aircraft, stand, distance, toStand: false) => ChangeSpeed(new LandingSpeed());
}

/// <summary>From the holding point until it is out of sight.</summary>
public sealed class AircraftTakeoffInstruction : AircraftMoveInstruction
{
    public AircraftTakeoffInstruction(Aircraft aircraft, AircraftStand stand, float distance)
        : base(aircraft, stand, distance, toStand: false) => ChangeSpeed(new LandingSpeed());
}

/// <summary>Lasts until every load of the stand's aircraft has been emptied and filled again.</summary>
public sealed class AircraftPropertiesHandleInstruction(AircraftStand stand) : Instruction
{
    public AircraftStand stand { get; } = stand;
    public override float progress => stand.GetAircraft()?.IsCompleted() == true ? 1 : 0;
    public override bool isStalled => false;
}
