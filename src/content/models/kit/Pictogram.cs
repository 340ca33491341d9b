using System.Globalization;

namespace Tarsel.Content;

/// <summary>A flat symbol for a sign, which reads the same in every language.</summary>
public sealed class Pictogram
{
    /// <summary>Symbols are drawn on a square grid of this size, with 0,0 at the bottom left.</summary>
    private const float GRID = 20;

    private const string AIRLINER = "0,14 2,14 4,11.5 8,11.5 5,18 7.5,18 13,11.5 18,11.5 20,10 18,8.5 13,8.5 7.5,2 5,2 8,8.5 4,8.5 2,6 0,6 1.2,10";

    private readonly Vector2[][] _polygons;

    /// <param name="drawing">Polygons apart by bars, each a list of x,y points.</param>
    /// <param name="degrees">Turns it anticlockwise.</param>
    private Pictogram(string drawing, float degrees = 0)
    {
        var turn = Matrix3x2.CreateRotation(degrees * MathEx.TO_RADIANS);
        _polygons = [.. drawing.Split('|').Select(polygon => polygon.Split(' ').Select(point => Vector2.Transform(Parse(point) / GRID - new Vector2(0.5f), turn)).ToArray())];
    }

    public static Pictogram suitcase { get; } = new("0,3 1,2 4,2 4,14 1,14 0,13|5.2,2 14.8,2 14.8,14 5.2,14|16,2 19,2 20,3 20,13 19,14 16,14|6,14 8,14 8,16.5 12,16.5 12,14 14,14 14,18.5 6,18.5");
    public static Pictogram shield { get; } = new("9.4,0 9.4,20 2,17 2,9 4.5,4|10.6,0 15.5,4 18,9 18,17 10.6,20");
    public static Pictogram shoppingBag { get; } = new("2,0 18,0 16.5,14 3.5,14|6,14 7.6,14 8.4,18.2 11.6,18.2 12.4,14 14,14 13,20 7,20");
    public static Pictogram departure { get; } = new(AIRLINER, degrees: 35);
    public static Pictogram arrival { get; } = new(AIRLINER, degrees: -35);
    public static Pictogram gift { get; } = new("2,0 9,0 9,10 2,10|11,0 18,0 18,10 11,10|1,11 19,11 19,15 1,15|10,15 6,20 3.5,17|10,15 16.5,17 14,20");
    public static Pictogram cup { get; } = new("2,16 2,9 5,4 12,4 15,9 15,16|15,15 15,13 18,13 18,11 15,10 14,8 20,9.5 20,15|0,2.8 2,1 15,1 17,2.8");
    public static Pictogram book { get; } = new("0,4 5,4 9.3,2 9.3,16 5,18 0,18|10.7,2 15,4 20,4 20,18 15,18 10.7,16");
    public static Pictogram shirt { get; } = new("5,1 15,1 15,12 18,10.5 20,15 13,19 10,16.5 7,19 0,15 2,10.5 5,12");
    public static Pictogram flame { get; } = new("7,0 13,0 17,4 17,9 14.5,14 13,11 9,20 8,14 3,8 3,4");

    /// <summary>Draws it upright and facing forwards.</summary>
    public void Draw(MeshBuilder mesh, Vector3 centre, float size, Paint paint)
    {
        foreach (var polygon in _polygons)
        {
            // Whoever faces the sign has +x on the left.
            mesh.Polygon(Array.ConvertAll(polygon, point => point * new Vector2(-size, size)).AsFrontView(centre), Vector3.UnitZ, paint);
        }
    }

    private static Vector2 Parse(string point)
    {
        var parts = Array.ConvertAll(point.Split(','), part => float.Parse(part, CultureInfo.InvariantCulture));
        return new Vector2(parts[0], parts[1]);
    }
}
