/*
 * Lays the airside's flat surfaces and markings into a mesh that is passed in. Draw takes the
 * apron with its road, stands and yards first, then the taxiway, then the runway, and works from
 * the positions in the layout. Surfaces overlap freely: the height constants, not the order of the
 * calls, settle which one shows. A rectangle's y holds the world's z.
 */
namespace Tarsel.Content;

/// <summary>The airside's pavements and what is painted on them, baked into one mesh.</summary>
internal sealed class AirsideGround(Landscape landscape)
{
    // Each layer lies just above the one that it covers.
    private const float SLAB = 0.008f, SEAM = 0.014f, LANE = 0.02f, RUNWAY = 0.028f, PAINT = 0.04f;

    private Color taxiway => Color.Lerp(landscape.asphalt, landscape.apron, 0.3f);

    public void Draw(MeshBuilder mesh, AirsideLayout layout)
    {
        DrawApron(mesh, layout);
        DrawTaxiway(mesh, layout.airfield);
        DrawRunway(mesh, layout.airfield);
    }

    private void DrawApron(MeshBuilder mesh, AirsideLayout layout)
    {
        var (apron, road) = (layout.apron, layout.serviceRoad);
        mesh.Patch(apron, SLAB, landscape.apron);
        // The seams keep north of the service road and run on to the taxiway's centre line. There
        // the taxiway, with LANE at 0.02, covers SEAM at 0.014.
        for (var x = apron.x + 6; x < apron.xMax; x += 7.5f)
            mesh.Patch(new Rect(x, road.yMax, 0.14f, apron.yMax - road.yMax), SEAM, landscape.apron.Darker(0.07f));
        for (var z = road.yMax + 7.5f; z < apron.yMax; z += 7.5f)
            mesh.Patch(new Rect(apron.x, z, apron.width, 0.14f), SEAM, landscape.apron.Darker(0.07f));

        mesh.Patch(road, LANE, taxiway);
        mesh.Dashes(new(road.x + 6, PAINT, road.center.Y), new(road.xMax - 6, PAINT, road.center.Y), 0.18f, 1.6f, 1.6f, Paints.WHITE);
        for (var i = 0; i < layout.stands.Count; i++)
        {
            var plate = layout.stands[i].At(-8.5f, layout.stands[i].area.yMax - 4.5f);
            mesh.Face(taxiway, Vector3.UnitY, Outlines.Rounded(5, 5, 1, steps: 2).At(plate with { Y = LANE }));
            DrawHardstanding(mesh, layout.stands[i]);
            mesh.GroundText($"{i + 1}", plate with { Y = PAINT }, 3.4f, Paints.YELLOW);
        }

        DrawYard(mesh, layout.baggageYard);
        DrawYard(mesh, layout.fuelYard);
    }

    /// <summary>The paler concrete that an aircraft stands on, and the lane arrows in front of it.</summary>
    private void DrawHardstanding(MeshBuilder mesh, StandLayout stand)
    {
        // Halfway between SLAB and SEAM, at 0.011, the pale concrete covers the apron but leaves
        // its seams visible.
        mesh.Face(landscape.apron.Lighter(0.2f), Vector3.UnitY, Outlines.Chamfered(stand.area.width - 3, stand.area.height - 3, 3).At(stand.area.center.AtHeight((SLAB + SEAM) / 2)));
        mesh.Arrow(stand.At(-4, AirsideLayout.EASTBOUND) with { Y = PAINT }, 2.6f, Track.EAST, Paints.PALE);
        mesh.Arrow(stand.At(-4, AirsideLayout.WESTBOUND) with { Y = PAINT }, 2.6f, Track.WEST, Paints.PALE);
    }

    private void DrawYard(MeshBuilder mesh, YardLayout yard)
    {
        mesh.Patch(yard.area, SLAB, landscape.apron);
        mesh.Patch(Rect.Between(new(yard.building.x, 0), yard.building.max + new Vector2(0, 2)), SLAB, landscape.apron);
        // One line more than there are bays, starting half a pitch before bay 0: three bays get
        // lines at -0.5, 0.5, 1.5 and 2.5 pitches from it.
        for (var line = 0; line <= yard.bayCount; line++)
        {
            var z = yard.Bay(0).Z + (line - 0.5f) * YardLayout.BAY_PITCH;
            mesh.Patch(new Rect(yard.area.x + 6, z - 0.1f, yard.area.width - 12, 0.2f), PAINT, Paints.WHITE);
        }
    }

    private void DrawTaxiway(MeshBuilder mesh, AirfieldLayout airfield)
    {
        // Each later piece starts where the one before it ended, so its first point is dropped to
        // keep doubled points out of the ring.
        Vector3[] ring = [.. airfield.runwayExit, .. airfield.taxiway[1..], .. airfield.runwayEntry[1..]];
        mesh.Ribbon(ring, AirfieldLayout.TAXIWAY_WIDTH, taxiway, LANE);
        // This shoulder shows 0.6 m on either side. At 0.005 it lies under the apron's slab at
        // 0.008, which overlaps it on the stands' side, so the two do not share a height.
        mesh.Ribbon(ring, AirfieldLayout.TAXIWAY_WIDTH + 1.2f, landscape.apron, SLAB - 0.003f);
        mesh.Ribbon(ring, 0.45f, Paints.YELLOW, PAINT);
        for (var x = airfield.holdingPoint.X; x < airfield.runwayExit[0].X; x += 10)
            DrawLight(mesh, new Vector3(x, 0, airfield.taxiwayZ + AirfieldLayout.TAXIWAY_WIDTH / 2 + 1.2f), 0x4FA8FF);

        // Aircraft come from the east, so they cross the dashes first and the solid bar 0.9 m
        // later. The bar is 2 * 5.6 = 11.2 m long on a taxiway of 12 m.
        var bar = airfield.holdingPoint + new Vector3(-1, PAINT, 0);
        var across = Vector3.UnitZ * (AirfieldLayout.TAXIWAY_WIDTH / 2 - 0.4f);
        mesh.Patch(bar, 0.35f, 2 * across.Z, Paints.YELLOW);
        mesh.Dashes(bar - across + Vector3.UnitX * 0.9f, bar + across + Vector3.UnitX * 0.9f, 0.35f, 1, 0.8f, Paints.YELLOW);
    }

    private void DrawRunway(MeshBuilder mesh, AirfieldLayout airfield)
    {
        var (runway, z) = (airfield.runway, airfield.runwayZ);
        mesh.Patch(runway.Grown(1.2f), SLAB - 0.003f, landscape.apron);
        // RUNWAY is higher than LANE, so the asphalt hides the ends of the taxiway's ribbon, while
        // its yellow line, at PAINT, stays visible up to the runway's centre line.
        mesh.Patch(runway, RUNWAY, landscape.asphalt);
        mesh.Dashes(new(runway.x + 26, PAINT, z), new(runway.xMax - 26, PAINT, z), 0.5f, 5, 4, Paints.WHITE);
        // The sign in inwards points from an end towards the middle, so one body serves both ends.
        // The stripes cover 2 to 10 m from the end, the number is centred at 17 m and the centre
        // line starts at 26 m.
        foreach (var (end, inwards, number) in new[] { (runway.x, 1, "09"), (runway.xMax, -1, "27") })
        {
            mesh.Dashes(new(end + inwards * 6, PAINT, runway.y + 2), new(end + inwards * 6, PAINT, runway.yMax - 2), 8, 1, 0.9f, Paints.WHITE);
            mesh.GroundText(number, new Vector3(end + inwards * 17, PAINT + 0.004f, z), 7, Paints.WHITE, yaw: inwards * 90);
            for (var across = runway.y + 1.5f; across < runway.yMax; across += 3)
                DrawLight(mesh, new Vector3(end - inwards, 0, across), inwards > 0 ? Paints.GREEN : Paints.RED);
        }

        foreach (var side in (int[])[-1, 1])
        {
            var edge = z + side * runway.height / 2;
            mesh.Patch(new Vector3(runway.center.X, PAINT, edge - side * 0.7f), runway.width - 2, 0.3f, Paints.WHITE);
            mesh.Patch(new Vector3(airfield.touchdownX + 14, RUNWAY + 0.005f, z + side * 1.5f), 26, 0.7f, landscape.asphalt.Darker(0.16f));
            mesh.Patch(new Vector3(airfield.touchdownX + 8, PAINT, z + side * 4), 11, 1.8f, Paints.WHITE);
            for (var x = runway.x + 2; x < runway.xMax; x += 12)
            {
                // The taxiway joins from the south, so that edge has no lights around either
                // junction. In the west, those at 20 and 8 m before the holding point are left
                // out.
                var crossesTaxiway = side < 0 && (x < airfield.holdingPoint.X + 4 || x > airfield.runwayExit[0].X - 4);
                if (!crossesTaxiway)
                    DrawLight(mesh, new Vector3(x, 0, edge + side * 0.7f), 0xFFEDB3);
            }
        }
    }

    /// <summary>Larger after dark, so that the runway's outline shows from afar.</summary>
    private void DrawLight(MeshBuilder mesh, Vector3 foot, uint color) =>
        mesh.Cone(foot with { Y = -0.1f }, landscape.isDark ? 0.95f : 0.5f, 0.65f, Paint.Lit(color, 2.4f), sides: 4);
}
