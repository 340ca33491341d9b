namespace Tarsel.Game;

/// <summary>The size of an aircraft, and of the stand that serves it.</summary>
public enum AirportClass
{
    Local = 0,
    Business = 1,
    Domestic = 2,
    International = 3,
    Intercontinental = 4,
}
