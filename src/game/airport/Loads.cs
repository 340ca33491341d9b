namespace Tarsel.Game;

/// <summary>The kind of the people that aircraft, vehicles and halls hold; used as <c>typeof(Passenger)</c>.</summary>
public abstract class Passenger;

/// <summary>The kind of the bags that aircraft and carts hold.</summary>
public abstract class Baggage;

/// <summary>The kind of the fuel that aircraft and tankers hold.</summary>
public abstract class Fuel;
