/*
 * Makes the taxi, bus, railcar and parked cars of the landside. Taxi and Bus are VehicleModels,
 * which get rolling wheels and switchable lamps from a Chassis. The railcar is a plain scene
 * object with a shape and a shadow, and a parked car is only a shape, for others to place. Flat
 * details such as windows and doors sit about a centimetre outside the wall behind them, since
 * surfaces in one plane would flicker.
 */
using static Tarsel.Content.Paints;

namespace Tarsel.Content;

/// <summary>What brings passengers to the terminal and takes them away. Each has its origin under its middle.</summary>
public static class StreetVehicles
{
    /// <summary>
    /// Here it only sizes the shadow. The mesh gets its length from the last ring in DrawHalfTrain,
    /// at z 5, so the two must change together.
    /// </summary>
    public const float TRAIN_CAR_LENGTH = 10;

    /// <summary>
    /// Shared by every taxi, and read by parkedCar for its axle positions, so moving an axle moves
    /// the wheels of both.
    /// </summary>
    private static readonly Chassis _car = new(width: 1.9f, length: 4.2f, wheelRadius: 0.4f, axles: [1.3f, -1.3f]);

    /// <summary>The z of a train car's doors, which are on both sides.</summary>
    public static IReadOnlyList<float> trainDoors { get; } = [1.9f, -1.9f];

    /// <summary>A private car with its wheels, to be baked into a car park in any tint.</summary>
    public static Shape parkedCar => Shape.Shared(nameof(parkedCar), mesh =>
    {
        mesh.Taper(new Vector3(0, 0.25f, 0), new Vector3(1.9f, 0.75f, 4.1f), new Vector2(1.8f, 3.9f), Paint.tinted);
        mesh.Taper(new Vector3(0, 1, -0.3f), new Vector3(1.72f, 0.6f, 2.5f), new Vector2(1.5f, 1.7f), WINDOW, top: Paint.tinted);
        foreach (var axle in _car.axles)
        {
            // Released at the end of each pass, so the next axle is again measured from the car's
            // origin. The wheels are flat hexagons, which need no parts of their own because a
            // parked car never rolls.
            using var hub = mesh.At(0, 0.36f, axle);
            mesh.Mirror(() => mesh.Face(INK, Vector3.UnitX, Outlines.Circle(0.42f, 6).AsSideView(0.96f)));
        }
    });

    public static VehicleModel Taxi(SceneObject parent) => new(parent, nameof(Taxi), DrawTaxi, _car);

    public static VehicleModel Bus(SceneObject parent) => new(parent, nameof(Bus), DrawBus, new Chassis(width: 2.3f, length: 9, wheelRadius: 0.5f, axles: [2.7f, -2.7f]));

    /// <summary>A railcar with a cab at each end, so that it may leave the way it came.</summary>
    public static SceneObject TrainCar(SceneObject parent)
    {
        var car = parent.Child(nameof(TrainCar));
        Shape.Shared(nameof(TrainCar), mesh =>
        {
            DrawHalfTrain(mesh);
            // Flips z for all that follows in this callback, so the unflipped half has to be drawn
            // first. The halves meet at z 0.
            using var otherEnd = mesh.Scaled(1, 1, -1);
            DrawHalfTrain(mesh);
        }).AddTo(car);
        car.AddContactShadow(2.3f, TRAIN_CAR_LENGTH);
        return car;
    }

    private static void DrawTaxi(MeshBuilder mesh)
    {
        mesh.BevelBox(new Vector3(0, 0.3f, 0), new Vector3(1.9f, 0.75f, 4.1f), 0.18f, YELLOW);
        mesh.Box(new Vector3(0, 0.26f, 0), new Vector3(1.6f, 0.2f, 4.24f), SLATE);
        mesh.Cabin(new Vector3(0, 1.05f, -0.25f), new Vector3(1.6f, 0.58f, 2.3f), rake: 0.36f, YELLOW);
        mesh.Taper(new Vector3(0, 1.75f, -0.25f), new Vector3(0.8f, 0.24f, 0.34f), new Vector2(0.7f, 0.2f), Paint.Lit(WHITE));
        mesh.Lamps(0.56f, 0.7f, 2.05f, -2.05f);
        mesh.Mirror(() =>
        {
            for (var i = 0; i < 8; i++)
            {
                // Makes a chequered band two rows high: even squares sit at 0.62 and odd ones at
                // 0.79, one square's height further up. For i = 3 that is y 0.79 and z -0.1.
                mesh.SidePanel(new Vector3(0.96f, 0.62f + i % 2 * 0.17f, -0.7f + i * 0.2f), 0.2f, 0.17f, INK);
            }
        });
    }

    private static void DrawBus(MeshBuilder mesh)
    {
        mesh.Extrude(Outlines.Chamfered(2.3f, 9, 0.2f), 0.35f, 1.05f, RED);
        mesh.BevelBox(new Vector3(0, 1.4f, 0), new Vector3(2.3f, 1.45f, 9), 0.2f, WHITE);
        // Seven windows at a pitch of 1.2 run from z 3.6 to -3.6, evenly about the middle.
        mesh.WindowRow(new Vector3(1.16f, 2, 3.6f), count: 7, pitch: 1.2f, height: 0.85f);
        mesh.Panel(new Vector3(0, 1.85f, 4.51f), 1.85f, 1, WINDOW);
        mesh.Panel(new Vector3(0, 2.5f, 4.51f), 1.3f, 0.2f, Paint.Lit(YELLOW));
        mesh.Lamps(0.68f, 0.85f, 4.5f, -4.5f);
        foreach (var z in (float[])[3.75f, 0])
        {
            // The door lies at x 1.17, over the windows at 1.16, and its glass at 1.18, over the
            // door. This order hides the windows at z 3.6 and 0 behind the doors.
            mesh.SidePanel(new Vector3(1.17f, 1.45f, z), 1, 2, CHARCOAL);
            mesh.SidePanel(new Vector3(1.18f, 1.65f, z), 0.75f, 1.35f, GLASS);
        }

        mesh.BevelBox(new Vector3(0, 2.85f, -1.9f), new Vector3(1.4f, 0.26f, 2.2f), 0.1f, PALE);
        mesh.Box(new Vector3(0, 2.85f, 1.9f), new Vector3(0.9f, 0.1f, 0.9f), RED);
        // Turns the space round so that z 4.51 means the tail. It holds until the method ends, so
        // only rear parts may follow.
        using var backwards = mesh.Turned(yaw: 180);
        mesh.Panel(new Vector3(0, 2.05f, 4.51f), 1.7f, 0.7f, WINDOW);
    }

    private static void DrawHalfTrain(MeshBuilder mesh)
    {
        Vector3[][] rings = [Section(0, 1, 3), Section(3.3f, 1, 3), Section(3.7f, 0.98f, 2.85f), Section(4.6f, 0.84f, 1.8f), Section(5, 0.6f, 1.2f)];
        // Five rings make four bands, and sides follow the point order in Section. Sides 0 and 6
        // are the skirts, sides 2 to 4 of band 2 form the windscreen, and band 3 is the nose.
        mesh.Loft(rings, (band, side) => side is 0 or 6 || band == 3 ? BLUE : band == 2 && side is >= 2 and <= 4 ? WINDOW : WHITE, end: BLUE);
        mesh.Box(new Vector3(0, 0.1f, 2.7f), new Vector3(1.9f, 0.45f, 2.4f), INK);
        mesh.Box(new Vector3(0, 3, 1.5f), new Vector3(1.1f, 0.18f, 1.6f), STEEL);
        mesh.Mirror(() =>
        {
            mesh.SidePanel(new Vector3(1.16f, 1.95f, 0.65f), 1.05f, 0.75f, WINDOW);
            mesh.SidePanel(new Vector3(1.16f, 1.95f, 2.9f), 0.6f, 0.75f, WINDOW);
            // Only the first door is drawn, as the flipped half supplies the other. The two values
            // in trainDoors must therefore stay opposites.
            mesh.SidePanel(new Vector3(1.16f, 1.5f, trainDoors[0]), 1.05f, 1.9f, YELLOW);
            mesh.SidePanel(new Vector3(1.17f, 1.9f, trainDoors[0]), 0.7f, 0.8f, WINDOW);
            mesh.Panel(new Vector3(0.38f, 0.85f, 5.01f), 0.3f, 0.16f, lamp);
        });

        static Vector3[] Section(float z, float width, float roof)
        {
            // Waist and eaves are set at 32% and 82% of the way from the floor edge at 0.45 to the
            // roof. For a roof of 3 they come to about 1.27 and 2.54, and they sink with the roof
            // towards the nose.
            var (x, waist, eaves) = (1.15f * width, float.Lerp(0.45f, roof, 0.32f), float.Lerp(0.45f, roof, 0.82f));
            return [new(x, 0.45f, z), new(x, waist, z), new(x, eaves, z), new(x * 0.65f, roof, z), new(-x * 0.65f, roof, z), new(-x, eaves, z), new(-x, waist, z), new(-x, 0.45f, z)];
        }
    }
}
