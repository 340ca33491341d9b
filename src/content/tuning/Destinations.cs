/*
 * Builds two lists from one array of places, so the same index gives a place's localization term
 * in terms and its lower-case flag path in flags.
 */
namespace Tarsel.Content;

/// <summary>The places that aircraft fly to.</summary>
public static class Destinations
{
    private static readonly string[] _places = ["Aldermoor", "Bellharbor", "Cascara", "Eldfjord", "Kessarin", "Lumora", "Novaterra", "Solvento"];

    public static IReadOnlyList<string> terms { get; } = Array.ConvertAll(_places, place => $"Destination.{place}");
    public static IReadOnlyList<string> flags { get; } = Array.ConvertAll(_places, place => $"flags/{place.ToLowerInvariant()}");
}
