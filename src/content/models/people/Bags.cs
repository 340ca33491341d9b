/*
 * Makes luggage as scene objects under a given parent. Suitcases and hand luggage both go through
 * Bag, which reuses one mesh and varies only scale and tint; each call takes a colour from the
 * shared wardrobe dice, so the order of calls decides who gets which. The bonus bag has its own
 * mesh and a looping animation.
 */
namespace Tarsel.Content;

/// <summary>Luggage. A bag stands on its origin with its long side along z.</summary>
public static class Bags
{
    internal static Shape suitcase => Shape.Shared(nameof(suitcase), mesh =>
    {
        mesh.Box(Vector3.Zero, new Vector3(0.32f, 0.5f, 0.66f), Paint.tinted);
        mesh.Patch(Vector3.UnitY * 0.52f, 0.09f, 0.32f, Paints.CHARCOAL);
    });

    /// <summary>A suitcase for the hold, in the wardrobe's next colour.</summary>
    public static SceneObject Suitcase(SceneObject parent) => Bag(parent, scale: 1);

    public static SceneObject HandLuggage(SceneObject parent) => Bag(parent, scale: 0.62f);

    /// <summary>The golden case that pays when tapped: 1.7 m long, hopping and turning to catch the eye.</summary>
    public static SceneObject BonusBag(SceneObject parent)
    {
        // The shadow hangs on the root and only the child case is animated, so the shadow stays on
        // the ground during a hop.
        var root = parent.Child("Bonus bag");
        var bag = root.Child("Case");
        Shape.Shared(nameof(BonusBag), DrawBonusBag).AddTo(bag).glow = 0.45f;
        root.AddContactShadow(1.4f, 1.4f);
        var hop = new AnimatorState("Hop", 4, loops: true, pose: done =>
        {
            // Two full sine waves, made positive, give four hops of 0.45 per loop. Height is 0 at
            // both ends and the yaw goes from 0 to 360, so the loop has no jump.
            bag.transform.localPosition = Vector3.UnitY * 0.45f * MathF.Abs(MathF.Sin(done * 2 * MathF.Tau));
            bag.transform.localRotation = Rotations.Yaw(360 * done);
        });
        root.Add(new Animator { states = [hop], defaultState = hop.name });
        return root;
    }

    private static SceneObject Bag(SceneObject parent, float scale)
    {
        var bag = parent.Child("Bag");
        bag.transform.localScale = new Vector3(scale);
        suitcase.AddTo(bag).tint = Wardrobe.NextColor().Darker(0.1f);
        return bag;
    }

    private static void DrawBonusBag(MeshBuilder mesh)
    {
        mesh.BevelBox(Vector3.Zero, new Vector3(0.7f, 1.25f, 1.7f), 0.14f, Paints.YELLOW);
        mesh.Profile([new(-0.36f, 1.2f), new(-0.3f, 1.58f), new(0.3f, 1.58f), new(0.36f, 1.2f), new(0.22f, 1.2f), new(0.2f, 1.44f), new(-0.2f, 1.44f), new(-0.22f, 1.2f)], 0.16f, Paints.BARK);
        foreach (var z in (float[])[-0.55f, 0.55f])
        {
            mesh.BevelBox(new Vector3(0, 0, z), new Vector3(0.76f, 1.29f, 0.2f), 0.06f, Paints.ORANGE);
        }

        using var middle = mesh.At(0, 0.6f, 0);
        // At x = 0.36 the star lies 0.01 outside the case, and its radius of 0.4 fits between the
        // straps, which begin at 0.45.
        mesh.Mirror(() => mesh.Polygon(Outlines.Star(0.4f, 0.19f).AsSideView(0.36f), Vector3.UnitX, Paint.Lit(Paints.WHITE, 1.4f)));
    }
}
