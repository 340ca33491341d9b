/*
 * Builds the public road and keeps its cars moving. Add draws the road, spaces the cars along it
 * and attaches the component once its list is complete; OnFrame then places the cars from one
 * shared distance, _driven. They have the same speed, so the gaps within a lane stay as they were
 * set.
 */
namespace Tarsel.Content;

/// <summary>The public road past the airport, with cars that have no business there.</summary>
internal sealed class Highway : Component, IFrameHook
{
    public const float WIDTH = 8;

    private const float SPEED = 11;
    private const float METRES_PER_CAR = 48;

    private readonly List<(Transform car, float start, int direction)> _cars = [];
    private float _driven;

    public required Rect road { get; init; }

    public static void Add(SceneObject parent, Rect road, Landscape landscape)
    {
        var root = parent.Child(nameof(Highway));
        Shape.Of(mesh =>
        {
            mesh.Patch(road.Grown(0.7f), 0.004f, Paints.PALE);
            mesh.Patch(road, 0.012f, landscape.asphalt);
            mesh.Dashes(new(road.x, 0.03f, road.center.Y), new(road.xMax, 0.03f, road.center.Y), 0.22f, dash: 3, gap: 4, Paints.WHITE);
        }).AddTo(root, Material.ground);

        var highway = new Highway { road = road };
        var dice = new Dice(4);
        var shape = Shape.Of(mesh =>
        {
            mesh.Append(StreetVehicles.parkedCar);
            mesh.Lamps(0.55f, 0.65f, 2.02f, -2.02f);
        });
        // Steps run from 19 to 77 and directions alternate. Stopping 48 short of the end keeps the
        // last car clear of the first where the loop closes; a road of 48 or less gets no cars.
        for (var (start, direction) = (0f, 1); start < road.width - METRES_PER_CAR; start += METRES_PER_CAR * dice.Range(0.4f, 1.6f), direction = -direction)
        {
            var car = root.Child("Car");
            car.transform.localRotation = Rotations.Yaw(90 * direction);
            shape.AddTo(car).tint = dice.Pick(Paints.assorted);
            car.AddContactShadow(1.9f, 4.1f);
            highway._cars.Add((car.transform, start, direction));
        }

        root.Add(highway);
    }

    public void OnFrame()
    {
        // Wrapping keeps the number small without a jump, because positions wrap by the same
        // length: on a road of 600, a car that started at 500 and has driven 150 is at 50.
        _driven = MathEx.Wrap(_driven + SPEED * Clock.frameTime, road.width);
        foreach (var (car, start, direction) in _cars)
        {
            car.localPosition = new Vector3(road.x + MathEx.Wrap(start + direction * _driven, road.width), 0, road.center.Y - direction * WIDTH / 4);
        }
    }
}
