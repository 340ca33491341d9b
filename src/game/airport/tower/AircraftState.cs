namespace Tarsel.Game;

/// <summary>The stages of a visit. An aircraft only ever moves on to the next one.</summary>
public enum AircraftState
{
    WaitForLanding = 0,
    Landing = 1,
    TaxiToStand = 2,
    Handling = 3,
    WaitForTaxiToRunway = 4,
    TaxiToRunway = 5,
    WaitForTakeOff = 6,
    TakingOff = 7,
}
