/*
 * Puts upper walls and roofs on the terminal, into the mesh it was constructed with. Draw gives
 * the three wings the same glazed storey, then a roof of their own: a row of vaults on the main
 * hall, one ribbed vault on the concourse, and rows of slanted panels on the arrivals wing. The
 * storey starts at the parapet height of the cutaway walls, and the roofs start from EAVES, so a
 * change to either height moves all that rests on it.
 */
namespace Tarsel.Content;

/// <summary>Draws what closes the cutaway terminal when it is seen from afar: glazed upper walls, vaulted roofs and the airport's name.</summary>
internal sealed class TerminalRoof(MeshBuilder mesh, TerminalLayout terminal, Landscape landscape)
{
    public const float EAVES = 4.8f;

    private const float SILL = TerminalModels.PARAPET_HEIGHT;
    private const float OVERHANG = 1;
    private const int PANELS = 8;

    /// <summary>
    /// Chosen once, when the roof is constructed: warm and glowing in a dark landscape, plain blue
    /// otherwise.
    /// </summary>
    private readonly Paint _glazing = landscape.isDark ? Paint.Lit(0xFFD27F, 1.3f) : 0x74C4EC;

    public void Draw(string name)
    {
        foreach (var wing in (Rect[])[terminal.mainHall, terminal.arrivals, terminal.concourse])
        {
            DrawStorey(wing);
        }

        DrawHall(terminal.mainHall);
        DrawConcourse(terminal.concourse);
        DrawArrivals(terminal.arrivals);

        var hall = terminal.mainHall;
        // Lettering width grows with its size, so the free width divided by the width at size 1 is
        // the largest size that fits. In a hall 40 wide, a name of width 18 gets size 2; one of
        // width 9 would get 4 and is held at 3.
        var letters = MathF.Min(3, (hall.width - 4) / Lettering.WidthOf(name, 1));
        mesh.Signboard(name, new Vector3(hall.center.X, EAVES, hall.y - OVERHANG), letters, landscape.accent);
    }

    private void DrawStorey(Rect wing)
    {
        var (middle, walls) = (wing.center.AtHeight(), wing.Grown(0.25f));
        // The glazing runs from 0.7 to 4.2 and the accent band from there to 4.8, so the band's
        // 0.6 is taken off here.
        mesh.Box(middle with { Y = SILL }, walls.size.AtHeight(EAVES - SILL - 0.6f), _glazing);
        mesh.Box(middle with { Y = EAVES - 0.6f }, wing.Grown(OVERHANG).size.AtHeight(0.6f), landscape.accent, top: landscape.cladding.Darker(0.1f));
        mesh.AllRound(middle with { Y = EAVES / 2 }, walls.width, walls.height, length =>
        {
            // A wall of 14 gets 4 bays and 5 posts. Taking 0.3, the width of a post, off the
            // length keeps the end posts inside the corners. A wall must be at least 3.5 long to
            // have a bay to divide by.
            var bays = (int)(length / 3.5f);
            for (var i = 0; i <= bays; i++)
            {
                mesh.Panel(Vector3.UnitX * (length - 0.3f) * ((float)i / bays - 0.5f), 0.3f, EAVES - 0.8f, Paints.WHITE);
            }
        });
    }

    /// <summary>A row of vaults like waves, each with a skylight along its crest.</summary>
    private void DrawHall(Rect hall)
    {
        // The vaults are stretched to fill the hall but for 0.5 at both ends: a depth of 45 gives
        // 4 vaults with a pitch of 11. A hall less than 11 deep gets none.
        var vaults = (int)(hall.height / 11);
        var pitch = (hall.height - 1) / vaults;
        for (var i = 0; i < vaults; i++)
        {
            DrawVault(new Rect(hall.x, hall.y + 0.5f + i * pitch, hall.width, pitch), rise: 2.6f, bays: 1);
        }
    }

    private void DrawConcourse(Rect concourse)
    {
        DrawVault(concourse.Grown(-1), rise: 2.2f, bays: (int)(concourse.width / 10));
        for (var i = 0; i < terminal.gateDoors.Count; i++)
        {
            // The pods follow the same door list as the numbers on the concourse floor, so both
            // show the same gate number.
            var pod = terminal.gateDoors[i] + new Vector3(0, EAVES, -1.6f);
            mesh.BevelBox(pod, new Vector3(5.4f, 2, 5), 0.3f, landscape.accent);
            mesh.GroundText($"{i + 1}", pod + Vector3.UnitY * 2.03f, 3, Paint.Lit(Paints.WHITE));
        }
    }

    /// <summary>An arched roof that runs along x.</summary>
    private void DrawVault(Rect plan, float rise, int bays)
    {
        const float RIB = 0.7f;
        // Nine points over 8 panels. The sine is 0 at both edges and 1 at the fifth point, so a
        // rise of 2.6 puts the crest at 7.4.
        Vector2[] arch = [.. Enumerable.Range(0, PANELS + 1).Select(i => new Vector2(plan.y + plan.height * i / PANELS, EAVES + rise * MathF.Sin(MathF.PI * i / PANELS)))];
        // Where the ribs begin. Taking RIB off the width keeps the last one inside the plan: 20.7
        // wide with 2 bays gives 0, 10 and 20.
        var ribs = Enumerable.Range(0, bays + 1).Select(i => plan.x + (plan.width - RIB) * i / bays);
        // A rib adds two cross sections, one on each side, so even bands are the ribs and odd
        // bands the roof between them. Panels 2 and 5 of 0 to 7 mirror each other, which puts one
        // strip of glass on each slope.
        mesh.Loft([.. ribs.SelectMany(x => (Vector3[][])[arch.AsSideView(x), arch.AsSideView(x + RIB)])],
            (band, panel) => band % 2 == 0 ? landscape.accent : panel is 2 or 5 ? _glazing : landscape.cladding, start: _glazing, end: _glazing);
    }

    private void DrawArrivals(Rect wing)
    {
        // A wing 20 deep gets rows at 4, 9 and 14; the limit of 3 before the far edge rules out
        // 19.
        for (var z = wing.y + 4; z < wing.yMax - 3; z += 5)
        {
            using var row = mesh.At(wing.center.X + 0.5f, EAVES - 0.05f, z);
            mesh.Profile([new(-1.5f, 0), new(1.3f, 0.9f), new(1.3f, 0)], wing.width - 8, Paints.NAVY, x: -1.6f);
            mesh.Box(new Vector3(4.6f, 0, 0), new Vector3(1.8f, 0.9f, 1.8f), Paints.STEEL, top: Paints.SLATE);
        }
    }
}
