using static Tarsel.Content.Paints;

namespace Tarsel.Content;

/// <summary>A place where passengers are served. They come from +z, and all points are in the desk's own space.</summary>
/// <param name="footprint">The ground plan that it covers, staff included.</param>
/// <param name="customer">Where the passenger who is being served stands.</param>
/// <param name="staff">Where the member of staff stands.</param>
/// <param name="belt">The two ends of the way that bags take; empty without a belt.</param>
public sealed record Desk(Shape shape, Rect footprint, Vector3 customer, Vector3 staff, float staffYaw, Vector3[] belt);

/// <summary>The desks of the terminal's sections. The view's tint colours their fronts and signs.</summary>
public static class Desks
{
    /// <summary>Passengers leave past its left end, at x = -1.9.</summary>
    public static Desk checkIn => new(
        Shape.Shared(nameof(checkIn), DrawCheckIn), new Rect(-1.3f, -1.7f, 2.7f, 2.2f),
        customer: new(-0.4f, 0, 1.1f), staff: new(-0.4f, 0, -0.85f), staffYaw: 0, belt: [new(0.95f, 0.35f, 0.2f), new(0.95f, 0.35f, -1.3f)]);

    /// <summary>Passengers walk through the arch along x = -0.75.</summary>
    public static Desk securityLane => new(
        Shape.Shared(nameof(securityLane), DrawSecurityLane), new Rect(-1.5f, -2, 3, 4),
        customer: new(-0.75f, 0, 1.1f), staff: new(0.75f, 0, -2.4f), staffYaw: -70, belt: [new(0.75f, 0.75f, 1.7f), new(0.75f, 0.75f, -1.7f)]);

    /// <summary>Passengers go through the turnstile along x = -0.75.</summary>
    public static Desk boardingGate => new(
        Shape.Shared(nameof(boardingGate), DrawBoardingGate), new Rect(-1.5f, -1.3f, 3.2f, 1.8f),
        customer: new(-0.75f, 0, 0.9f), staff: new(0.85f, 0, -0.85f), staffYaw: 0, belt: []);

    /// <summary>One of four duty-free shops, in colours of its own.</summary>
    public static Desk Shop(int index) => new(
        Shape.Shared((nameof(Shop), index % Shops.KINDS), mesh => Shops.Draw(mesh, index % Shops.KINDS)), new Rect(-2.6f, -2, 5.2f, 3.4f),
        customer: new(1.3f, 0, 1.9f), staff: new(1.3f, 0, 0), staffYaw: 0, belt: []);

    internal static void Counter(this MeshBuilder mesh, Vector3 foot, float width, Paint front)
    {
        mesh.Box(foot, new Vector3(width, 0.8f, 0.7f), front);
        mesh.Box(foot + new Vector3(0, 0.8f, 0), new Vector3(width + 0.12f, 0.1f, 0.85f), WHITE);
        mesh.Panel(foot + new Vector3(0, 0.42f, 0.36f), width, 0.12f, WHITE);
        mesh.Monitor(foot + new Vector3(width / 2 - 0.35f, 0.9f, 0), 0.5f, 0.38f);
    }

    /// <summary>A screen that shines on both sides.</summary>
    private static void Monitor(this MeshBuilder mesh, Vector3 foot, float width, float height)
    {
        mesh.Box(foot, new Vector3(width, height, 0.08f), CHARCOAL);
        mesh.OnBothSides(foot + Vector3.UnitY * height / 2, () => mesh.Panel(Vector3.UnitZ * 0.05f, width - 0.1f, height - 0.1f, screen));
    }

    private static void DrawCheckIn(MeshBuilder mesh)
    {
        mesh.Counter(new Vector3(-0.4f, 0, 0.05f), 1.7f, Paint.tinted);
        mesh.Conveyor(new Vector3(0.95f, 0.35f, 0.45f), new Vector3(0.95f, 0.35f, -0.9f), 0.8f);
        mesh.Box(new Vector3(0.95f, 0, -1.3f), new Vector3(0.95f, 1.15f, 0.8f), PALE, top: Paint.tinted);
        mesh.Panel(new Vector3(0.95f, 0.68f, -0.89f), 0.7f, 0.66f, INK);
        mesh.Box(new Vector3(0.95f, 1.15f, -1.3f), new Vector3(0.1f, 0.7f, 0.1f), STEEL);
        mesh.Monitor(new Vector3(0.95f, 1.85f, -1.3f), 1, 0.6f);
        mesh.ContactShadow(Vector3.Zero, 2.6f, 0.9f);
    }

    private static void DrawSecurityLane(MeshBuilder mesh)
    {
        DrawArch(mesh, height: 2.1f, PALE);
        mesh.Box(new Vector3(-0.75f, 2.36f, 0), new Vector3(0.4f, 0.12f, 0.25f), Paint.Lit(0x5CF08A, 1.8f));
        mesh.Conveyor(new Vector3(0.75f, 0.75f, 2), new Vector3(0.75f, 0.75f, -2), 0.85f);
        mesh.BevelBox(new Vector3(0.75f, 0.3f, 0), new Vector3(1.25f, 1.25f, 1.5f), 0.16f, WHITE, top: Paint.tinted);
        mesh.OnBothSides(new Vector3(0.75f, 1.02f, 0), () => mesh.Panel(Vector3.UnitZ * 0.76f, 0.75f, 0.55f, INK));
        mesh.Monitor(new Vector3(0.75f, 1.55f, -0.3f), 0.6f, 0.42f);
        mesh.ContactShadow(new Vector3(0.75f, 0, 0), 1.1f, 4);
    }

    private static void DrawBoardingGate(MeshBuilder mesh)
    {
        mesh.Counter(new Vector3(0.85f, 0, 0.05f), 1.5f, Paint.tinted);
        DrawArch(mesh, height: 2.2f, WHITE);
        mesh.Signboard(Pictogram.departure, new Vector3(-0.75f, 2.46f, 0), 0.9f, INK);
        mesh.ContactShadow(new Vector3(0.85f, 0, 0), 1.6f, 0.9f);
    }

    private static void DrawArch(MeshBuilder mesh, float height, Paint posts)
    {
        using var middle = mesh.At(-0.75f, 0, 0);
        mesh.Mirror(() => mesh.Box(new Vector3(0.66f, 0, 0), new Vector3(0.16f, height, 0.55f), posts));
        mesh.Box(new Vector3(0, height, 0), new Vector3(1.54f, 0.26f, 0.62f), Paint.tinted);
    }
}
