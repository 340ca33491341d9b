namespace Tarsel.Content;

/// <summary>Faceted solids that look the same from every side.</summary>
public static class Gems
{
    /// <summary>The faces of a ball of radius 1: 20 of them, times four for each subdivision.</summary>
    public static IEnumerable<Vector3[]> BallFaces(int subdivisions)
    {
        if (subdivisions > 0)
        {
            return BallFaces(subdivisions - 1).SelectMany(Quarter);
        }

        // A zigzag of ten corners around the equator, between the poles.
        static Vector3 Corner(int step) => Vector3.Transform(new Vector3(0, step % 2 == 0 ? 1 : -1, 2).Normalized(), Rotations.Yaw(36 * step));
        return Enumerable.Range(0, 10).SelectMany(step => new Vector3[][]
        {
            [step % 2 == 0 ? Vector3.UnitY : -Vector3.UnitY, Corner(step), Corner(step + 2)],
            [Corner(step), Corner(step + 1), Corner(step + 2)],
        });
    }

    public static void FacetedBall(this MeshBuilder mesh, Vector3 centre, float radius, Paint paint)
    {
        foreach (var face in BallFaces(subdivisions: 1))
        {
            mesh.Face(paint, face[0], Array.ConvertAll(face, corner => centre + radius * corner));
        }
    }

    /// <summary>A cone that points along <paramref name="up"/>, whose length is its height.</summary>
    public static void Spike(this MeshBuilder mesh, Vector3 foot, Vector3 up, float radius, Paint paint, int sides = 5)
    {
        using (mesh.With(Matrix4x4.CreateFromQuaternion(Rotations.Look(up) * Rotations.Euler(90, 0, 0)) * Matrix4x4.CreateTranslation(foot)))
        {
            mesh.Cone(Vector3.Zero, radius, up.Length(), paint, sides);
        }
    }

    private static Vector3[][] Quarter(Vector3[] face)
    {
        var (a, b, c) = (face[0], face[1], face[2]);
        var (ab, bc, ca) = ((a + b).Normalized(), (b + c).Normalized(), (c + a).Normalized());
        return [[a, ab, ca], [ab, b, bc], [ca, bc, c], [ab, bc, ca]];
    }
}
