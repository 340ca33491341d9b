/*
 * Holds what sets one section's page apart from another's: the key from which its terms are put
 * together, and its icons. The page builders pass one of these shared instances to the frame, the
 * tabs and the cards.
 */
namespace Tarsel.Content;

/// <summary>The words and icons of one section's page.</summary>
/// <param name="key">The middle of its terms, as in "Section.Fuel.Title".</param>
/// <param name="unitIcon">What the section handles.</param>
public sealed record SectionLook(string key, string icon, string standIcon, string unitIcon)
{
    /// <summary>
    /// The unit icon also steers a choice: StandsTab.Attributes gives the capacity card the COUNT
    /// icon when it is PASSENGER, and CAPACITY otherwise.
    /// </summary>
    public static readonly SectionLook street = new("Street", Icons.TAXI, Icons.TAXI, Icons.PASSENGER);
    public static readonly SectionLook checkIn = new("CheckIn", Icons.CHECK_IN, Icons.CHECK_IN, Icons.PASSENGER);
    public static readonly SectionLook security = new("Security", Icons.SECURITY, Icons.SECURITY, Icons.PASSENGER);
    public static readonly SectionLook dutyFree = new("DutyFree", Icons.DUTY_FREE, Icons.DUTY_FREE, Icons.PASSENGER);
    public static readonly SectionLook boarding = new("Boarding", Icons.BOARDING, Icons.BOARDING, Icons.PASSENGER);
    public static readonly SectionLook tower = new("Tower", Icons.TOWER, Icons.STAND, Icons.AIRCRAFT);
    public static readonly SectionLook baggage = new("Baggage", Icons.BAGGAGE, Icons.CART, Icons.BAGGAGE);
    public static readonly SectionLook fuel = new("Fuel", Icons.FUEL, Icons.TANKER, Icons.FUEL);

    /// <summary>
    /// On checkIn, Term("Stands") gives "Section.CheckIn.Stands".
    /// </summary>
    public string Term(string what) => $"Section.{key}.{what}";
}
