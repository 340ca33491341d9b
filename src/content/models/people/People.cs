namespace Tarsel.Content;

/// <summary>Passengers and staff. Each look is one small mesh, and the tint colours its shirt.</summary>
public static class People
{
    private const float WORK_SECONDS = 1.7f;

    private static readonly Look[] _travellers =
    [
        new(skin: 0xFFD2AC, hair: 0x7A4A2B, legs: 0x3B5683),
        new(skin: 0x9A6340, hair: 0x25202A, legs: 0xE6D9BC),
        new(skin: 0xFFDDBF, hair: 0xF0C354, legs: 0xFFDDBF) { hasLongHair = true, wearsDress = true },
        new(skin: 0xE3AB78, hair: 0x2E2630, legs: 0x3B4859) { hasLongHair = true },
        new(skin: 0xF5C49C, hair: 0xD8DCE2, legs: 0x76604E) { hat = 0xF2DFA4 },
        new(skin: 0xB97A4E, hair: 0x47291F, legs: 0xB97A4E) { hasLongHair = true, wearsDress = true },
    ];

    private static readonly Look _uniformed = new(skin: 0xEDB98C, hair: 0x47291F, legs: Paints.INK) { hat = Paint.tinted, isStaff = true };

    /// <summary>A figure to bake into the scenery.</summary>
    internal static Shape bystander => Figure.Of(_travellers[0]);

    /// <summary>A traveller in whatever the wardrobe hands out next, whose limbs swing when the parent moves.</summary>
    public static PersonModel Passenger(SceneObject parent)
    {
        var root = parent.Child("Figure");
        var figure = Figure.Of(Wardrobe.dice.Pick(_travellers)).AddTo(root);
        figure.tint = Wardrobe.NextColor();
        root.transform.localScale = new Vector3(Wardrobe.dice.Range(0.93f, 1.04f));
        root.Add(new WalkCycle { figure = figure });
        Shape.Shared("Figure shadow", mesh => mesh.RoundShadow(Vector3.Zero, 0.62f)).AddTo(root);
        return new PersonModel(root, root.Child("Bag", new Vector3(0.58f, 0.06f, -0.05f)), root.Child("Hand luggage", new Vector3(-0.52f, 0.3f, 0)));
    }

    /// <summary>A member of staff, busy with their hands.</summary>
    public static SceneObject Staff(SceneObject parent, Uniform uniform, Vector3 position = default, float yaw = 0)
    {
        var root = parent.Child("Staff", position);
        root.transform.localRotation = Rotations.Yaw(yaw);
        var figure = Figure.Of(_uniformed).AddTo(root);
        figure.tint = Color.Hex(uniform switch
        {
            Uniform.Desk => Paints.RED,
            Uniform.Security => Paints.NAVY,
            _ => Paints.PINK,
        });
        var work = new AnimatorState("Work", WORK_SECONDS * Wardrobe.dice.Range(0.8f, 1.3f), done => figure.swing = MathF.Sin(done * MathF.Tau), loops: true);
        root.Add(new Animator { states = [work], defaultState = work.name });
        return root;
    }
}

/// <param name="bag">Where a suitcase goes, at the right hand.</param>
/// <param name="handLuggage">Where hand luggage goes, at the left.</param>
public sealed record PersonModel(SceneObject root, SceneObject bag, SceneObject handLuggage);

public enum Uniform { Desk, Security, Shop }
