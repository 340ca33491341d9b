namespace Tarsel.Content;

/// <summary>Builds the moving part of a conveyor; its frame is drawn with whatever it belongs to.</summary>
public static class Belts
{
    /// <param name="points">The way that pushed bags take, in the parent's space.</param>
    /// <param name="lanes">The most bags that are seen on it at once.</param>
    public static LuggageBelt Add(SceneObject parent, IReadOnlyList<Vector3> points, int lanes, float speed, bool disposes = false, bool loops = false)
    {
        var root = parent.Child("Belt");
        return Along(root, PathManager.Create(root, "Path", loops ? [.. points, points[0]] : points), lanes, speed, disposes, loops);
    }

    /// <summary>Makes the object a belt along a path that its owner keeps.</summary>
    public static LuggageBelt Along(SceneObject root, PathManager path, int lanes, float speed, bool disposes = false, bool loops = false)
    {
        SplineMover Lane(int index) =>
            root.Child("Lane").Add(new SplineMover { splinePath = path, loopType = loops ? SplineMover.LoopType.Loop : SplineMover.LoopType.None });
        return root.Add(new LuggageBelt { splines = [.. Enumerable.Range(0, lanes).Select(Lane)], speed = speed, disposeAfterMove = disposes });
    }
}
