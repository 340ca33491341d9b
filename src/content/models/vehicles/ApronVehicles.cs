/*
 * Makes the vehicles that serve a parked aircraft. Each factory pairs a draw method with a Chassis
 * and hands both to VehicleModel, which draws the body and then adds wheels, shadow, switchable
 * lamps and a hitch from the chassis numbers. The draw methods therefore leave the wheels out, and
 * their sizes have to be kept in step with the chassis by hand. Forward is +z throughout.
 */
using static Tarsel.Content.Paints;

namespace Tarsel.Content;

/// <summary>What serves an aircraft at its stand. All but the trailer have their origin under their middle.</summary>
public static class ApronVehicles
{
    /// <summary>From a trailer's origin to its own hitch.</summary>
    public const float TRAILER_LENGTH = 2.5f;

    /// <summary>
    /// Divides the flight from stairFoot to stairHead. The run is 3 m, so eight steps are each
    /// 0.375 deep.
    /// </summary>
    private const int STEPS = 8;

    /// <summary>Where passengers step onto a stair truck, on the ground behind it.</summary>
    public static Vector3 stairFoot => new(0, 0, -2.4f);

    /// <summary>Where the stairs meet the level platform.</summary>
    public static Vector3 stairHead => new(0, AircraftDesign.STAIR_SILL, 0.6f);

    /// <summary>The platform's front edge, which touches the door's sill.</summary>
    public static Vector3 stairLip => new(0, AircraftDesign.STAIR_SILL, 2.2f);

    /// <summary>
    /// The first axle listed is the one that steers, so the front one at 0.8 must stay ahead of
    /// -0.75 in the array.
    /// </summary>
    public static VehicleModel Tug(SceneObject parent) => new(parent, nameof(Tug), DrawTug, new Chassis(width: 1.5f, length: 2.6f, wheelRadius: 0.34f, axles: [0.8f, -0.75f]));

    public static VehicleModel Tanker(SceneObject parent) =>
        new(parent, nameof(Tanker), DrawTanker, new Chassis(width: 2.1f, length: 6, wheelRadius: 0.46f, axles: [2, -1.8f]));

    /// <summary>
    /// The length covers only the truck, from z -1.9 to 1.9. The stairs reach back to -2.4 and the
    /// platform forward to 2.2, both beyond the contact shadow.
    /// </summary>
    public static VehicleModel StairTruck(SceneObject parent) =>
        new(parent, nameof(StairTruck), DrawStairTruck, new Chassis(width: 1.8f, length: 3.8f, wheelRadius: 0.34f, axles: [1.2f, -0.6f]));

    /// <summary>A baggage trailer for six bags. Its origin is the eye of its drawbar, and the rest lies behind.</summary>
    public static VehicleModel Trailer(SceneObject parent)
    {
        var slots = new Transform[6];
        // The rear comes to -1.45 - 0.95 = -2.4, and VehicleModel hangs the hitch 0.1 behind it,
        // at -2.5. That has to agree with TRAILER_LENGTH, so change them together.
        var chassis = new Chassis(width: 1.4f, length: 1.9f, wheelRadius: 0.24f, axles: [-0.85f, -2.05f], middle: -1.45f);
        // The model receives the array while it is still empty, because the slots are children of
        // the trailer's root and need it to exist first. The loop then fills the same array.
        var trailer = new VehicleModel(parent, nameof(Trailer), DrawTrailer, chassis) { slots = slots };
        for (var i = 0; i < slots.Length; i++)
        {
            // Fills the front row of three before the rear one: slot 4 gets x 0 and z -1.85. The
            // height 0.62 is the top of the bed, 0.44 + 0.18.
            slots[i] = trailer.root.Child("Slot", new Vector3(i % 3 * 0.4f - 0.4f, 0.62f, -1.05f - i / 3 * 0.8f)).transform;
        }

        return trailer;
    }

    private static void DrawTug(MeshBuilder mesh)
    {
        mesh.BevelBox(new Vector3(0, 0.25f, 0), new Vector3(1.5f, 0.7f, 2.5f), 0.14f, ORANGE);
        // Sticks out 0.1 beyond the body at either end, as bumpers.
        mesh.Box(new Vector3(0, 0.22f, 0), new Vector3(1.2f, 0.18f, 2.7f), CHARCOAL);
        mesh.Cabin(new Vector3(0, 0.95f, -0.35f), new Vector3(1.26f, 0.75f, 1.3f), rake: 0.1f, WHITE);
        mesh.Cylinder(new Vector3(0, 1.82f, -0.35f), 0.14f, 0.18f, Paint.Lit(YELLOW, 1.8f), sides: 5);
        mesh.Lamps(0.4f, 0.62f, 1.25f, -1.25f);
    }

    private static void DrawTrailer(MeshBuilder mesh)
    {
        mesh.Beam(new Vector3(0, 0.4f, -0.6f), new Vector3(0, 0.32f, 0.1f), 0.1f, CHARCOAL);
        mesh.Box(new Vector3(0, 0.44f, -1.45f), new Vector3(1.4f, 0.18f, 1.9f), BLUE, top: STEEL);
        mesh.Box(new Vector3(0, 0.62f, -0.55f), new Vector3(1.4f, 0.45f, 0.1f), BLUE);
        mesh.Box(new Vector3(0, 0.62f, -2.35f), new Vector3(1.4f, 0.45f, 0.1f), BLUE);
    }

    private static void DrawTanker(MeshBuilder mesh)
    {
        mesh.Box(new Vector3(0, 0.4f, 0), new Vector3(1.7f, 0.4f, 6), CHARCOAL);
        mesh.BevelBox(new Vector3(0, 0.5f, 2.1f), new Vector3(2.1f, 0.9f, 1.75f), 0.14f, RED);
        mesh.Cabin(new Vector3(0, 1.4f, 2.05f), new Vector3(1.86f, 0.68f, 1.45f), rake: 0.14f, RED);
        mesh.Lamps(0.62f, 0.95f, 2.98f, -3);
        mesh.Box(new Vector3(0, 2.45f, -0.9f), new Vector3(0.5f, 0.12f, 2.6f), STEEL);
        mesh.Cylinder(new Vector3(0, 2.5f, -0.9f), 0.32f, 0.2f, RED, sides: 6);
        using var placed = mesh.At(0, 1.58f, 1.15f);
        // Lays the lathe's upright axis down towards the tail, so the tank runs from z 1.15 to
        // -2.87. Both transforms last until the method ends, so upright parts have to be drawn
        // before them.
        using var lying = mesh.Turned(pitch: -90);
        mesh.Lathe(Vector3.Zero, [new(0, 0), new(0.7f, 0.08f), new(0.98f, 0.4f), new(0.98f, 1.6f), new(0.98f, 2.5f), new(0.98f, 3.7f), new(0.7f, 4.02f)],
            (band, _) => band == 3 ? YELLOW : WHITE, sides: 10, smooth: true, end: WHITE);
    }

    private static void DrawStairTruck(MeshBuilder mesh)
    {
        mesh.BevelBox(new Vector3(0, 0.25f, 0.4f), new Vector3(1.8f, 0.55f, 3), 0.12f, TEAL);
        mesh.Cabin(new Vector3(0, 0.8f, 1.25f), new Vector3(1.55f, 0.75f, 1.15f), rake: 0.08f, TEAL);
        mesh.Lamps(0.52f, 0.55f, 1.9f, -1.1f);
        var step = (stairHead - stairFoot) / STEPS;
        for (var i = 0; i < STEPS; i++)
        {
            // Each box starts 0.04 above the tread below and ends at a full step. The last, with i
            // = 7, is centred on stairHead and its top is level with the platform.
            mesh.Box(stairFoot + step * i + new Vector3(0, 0.04f, step.Z), new Vector3(1.1f, step.Y - 0.04f, step.Z), STEEL, top: PALE);
        }

        mesh.Box((stairHead + stairLip) / 2 - Vector3.UnitY * 0.15f, new Vector3(1.1f, 0.15f, stairLip.Z - stairHead.Z), YELLOW, top: PALE);
        var (low, high, lip) = (stairFoot.Z + 0.2f, stairHead.Y, stairLip.Z - 0.15f);
        // Points are (z, y), going up along the handrail, over the platform and back along the
        // underside. At x 0.6 and 0.1 thick, the panel meets the edge of the 1.1 wide steps.
        Vector2[] side = [new(low, 0.1f), new(low, 0.8f), new(stairHead.Z, high + 0.7f), new(lip, high + 0.7f), new(lip, high - 0.15f), new(stairHead.Z + 0.3f, high - 0.15f), new(low + 0.5f, 0.1f)];
        mesh.Mirror(() => mesh.Profile(side, 0.1f, WHITE, x: 0.6f));
    }
}
