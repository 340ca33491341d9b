using System.Collections;

namespace Tarsel.Content;

/// <summary>Which squares of the ground are spoken for. Everything beyond its area is.</summary>
internal sealed class Occupancy(Rect area)
{
    private const float CELL = 2;

    private readonly int _columns = (int)(area.width / CELL) + 1;
    private readonly BitArray _taken = new(((int)(area.width / CELL) + 1) * ((int)(area.height / CELL) + 1));

    public bool IsFree(Rect plot) => area.Contains(plot.min) && area.Contains(plot.max) && !Visit(plot, cell => _taken[cell]);

    public void Claim(Rect plot) => Visit(plot, cell =>
    {
        _taken[cell] = true;
        return false;
    });

    /// <summary>Goes through the cells whose middles the plot covers, until <paramref name="stop"/> says so.</summary>
    private bool Visit(Rect plot, Func<int, bool> stop)
    {
        var first = Vector2.Round((Vector2.Max(plot.min, area.min) - area.min) / CELL);
        var end = Vector2.Round((Vector2.Min(plot.max, area.max) - area.min) / CELL);
        for (var row = (int)first.Y; row < end.Y; row++)
        {
            for (var column = (int)first.X; column < end.X; column++)
            {
                if (stop(row * _columns + column))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
