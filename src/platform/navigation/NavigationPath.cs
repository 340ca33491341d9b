namespace Tarsel.Platform;

public enum PathStatus
{
    /// <summary>The path reaches its destination.</summary>
    Complete,

    /// <summary>The destination cannot be reached; the path ends as near to it as it can.</summary>
    Partial,

    /// <summary>There is no path at all.</summary>
    Invalid,
}

/// <summary>The corners of a walk over the navigation mesh, its start and end included. It can be filled again and again.</summary>
public sealed class NavigationPath
{
    private readonly List<Vector3> _corners = [];
    private readonly List<NavigationLink?> _links = [];

    public PathStatus status { get; internal set; } = PathStatus.Invalid;

    public IReadOnlyList<Vector3> corners => _corners;

    /// <summary>The distance from the corner with this index to the end.</summary>
    public float LengthFrom(int corner)
    {
        var length = 0f;
        for (var i = corner + 1; i < _corners.Count; i++)
            length += Vector3.Distance(_corners[i - 1], _corners[i]);
        return length;
    }

    /// <summary>The link that leads to this corner from the one before, if the way there is not over the floor.</summary>
    internal NavigationLink? LinkTo(int corner) => _links[corner];

    internal void Add(Vector3 corner, NavigationLink? reachedBy = null)
    {
        _corners.Add(corner);
        _links.Add(reachedBy);
    }

    internal void RemoveAt(int corner)
    {
        _corners.RemoveAt(corner);
        _links.RemoveAt(corner);
    }

    internal void Clear()
    {
        status = PathStatus.Invalid;
        _corners.Clear();
        _links.Clear();
    }

    internal void CopyFrom(NavigationPath other)
    {
        Clear();
        status = other.status;
        _corners.AddRange(other._corners);
        _links.AddRange(other._links);
    }
}
