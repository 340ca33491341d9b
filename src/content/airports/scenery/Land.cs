namespace Tarsel.Content;

/// <summary>The country around an airport while it is being filled: where there is room, and the chunks that it is baked into.</summary>
internal sealed class Land
{
    /// <summary>How far the scenery reaches beyond the airport on every side.</summary>
    public const float REACH = 330;

    /// <summary>The step between flat things that lie on one another. Four of them stay below the airport's paving.</summary>
    public const float LAYER = 0.02f;

    /// <summary>The airport and this much around it are chunks of their own, so that a close view draws none of the others.</summary>
    private const float NEAR_MARGIN = 24;

    private const float CHUNK = 115;
    private const float FULL_DETAIL_REACH = 50;
    private const float FLIGHT_PATH_HALF_WIDTH = 24;
    private const float METRES_HIDDEN_PER_HEIGHT = 1.2f;

    private readonly Dictionary<(int, int), MeshBuilder> _chunks = [];
    private readonly Occupancy _occupancy;
    private readonly List<Action<SceneObject>> _additions = [];

    public Land(Landscape landscape, AirportOutline airport)
    {
        (this.landscape, this.airport) = (landscape, airport);
        _occupancy = new Occupancy(area);
        foreach (var built in airport.reserved.Append(airport.airfield).Append(airport.concourse.Grown(2)).Append(airport.terminal).Append(airport.street with { x = area.x, width = area.width }))
        {
            Claim(built.Grown(1));
        }
    }

    public Landscape landscape { get; }
    public AirportOutline airport { get; }
    public Dice dice { get; } = new(11);
    public Rect area => airport.whole.Grown(REACH);

    /// <summary>For the few large flat things, which are one mesh: the ground itself, seas and rivers.</summary>
    public MeshBuilder backdrop { get; } = new();

    public bool IsFree(Rect plot) => _occupancy.IsFree(plot);

    public void Claim(Rect plot) => _occupancy.Claim(plot);

    /// <summary>Claims a square around a point if it is free.</summary>
    public bool TryClaim(Vector2 point, float radius)
    {
        var plot = Rect.Around(point, new Vector2(2 * radius));
        var isFree = IsFree(plot);
        if (isFree)
        {
            Claim(plot);
        }

        return isFree;
    }

    /// <summary>Claims the free plot of a size that is nearest to a wish and has the headroom.</summary>
    public Rect ClaimNear(Vector2 wish, Vector2 size, float height = 0)
    {
        const float STEP = 3;
        for (var radius = 0f; radius < REACH; radius += STEP)
        {
            for (var angle = 0f; angle < 360; angle += STEP / (radius + 0.1f) * MathEx.TO_DEGREES)
            {
                var plot = Rect.Around(wish + Outlines.Direction(angle) * radius, size);
                if (IsFree(plot.Grown(1.5f)) && Headroom(plot.center) >= height)
                {
                    Claim(plot.Grown(1));
                    return plot;
                }
            }
        }

        throw new InvalidOperationException($"The scenery has no room for {size} near {wish}.");
    }

    /// <summary>A point given in fractions of the airport's whole ground plan, moved on by some metres.</summary>
    public Vector2 Beside(float x, float z, float byX = 0, float byZ = 0) => airport.whole.min + airport.whole.size * new Vector2(x, z) + new Vector2(byX, byZ);

    public float DistanceToAirport(Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, airport.whole.min, airport.whole.max));

    /// <summary>1 near the airport, and less where only a corner of the widest view reaches.</summary>
    public float Detail(Vector2 point) => MathEx.Lerp(1, 0.22f, (DistanceToAirport(point) - FULL_DETAIL_REACH) / 110);

    /// <summary>How tall something at a point may be without hiding the airport or standing in the way of its aircraft.</summary>
    public float Headroom(Vector2 point)
    {
        if (MathF.Abs(point.Y - airport.runwayZ) < FLIGHT_PATH_HALF_WIDTH)
        {
            return 0;
        }

        var view = Outlines.Direction(90 - CameraWiring.YAW);
        var forecourt = Rect.Between(airport.terminal.min with { Y = airport.street.y }, airport.terminal.max);
        var clear = 0f;
        while (clear < 120 && !airport.airfield.Contains(point + view * clear) && !forecourt.Contains(point + view * clear))
        {
            clear += 4;
        }

        return clear / METRES_HIDDEN_PER_HEIGHT;
    }

    /// <summary>Divides all that is free into squares, in line with the street: as large as given, or halved up to twice to fit.</summary>
    public List<Rect> Lots(float size)
    {
        var lots = new List<Rect>();
        var corner = new Vector2(airport.airfield.x - 2, airport.street.y - 2);
        var first = corner - Vector2.Round((corner - area.min) / size - new Vector2(0.5f)) * size;
        for (var z = first.Y; z + size < area.yMax; z += size)
        {
            for (var x = first.X; x + size < area.xMax; x += size)
            {
                Divide(new Rect(x, z, size, size));
            }
        }

        return lots;

        void Divide(Rect lot)
        {
            if (IsFree(lot))
            {
                lots.Add(lot);
            }
            else if (lot.width > size / 3)
            {
                Array.ForEach(Outlines.Rectangle(lot.width, lot.height), offset => Divide(Rect.Between(lot.center, lot.center + offset)));
            }
        }
    }

    /// <summary>Draws into the chunk that a point lies in, with the origin at that point.</summary>
    public void Draw(Vector2 point, Action<MeshBuilder> draw, float yaw = 0, float scale = 1)
    {
        var near = airport.whole.Grown(NEAR_MARGIN);
        var key = (Band(point.X, near.x, near.xMax), Band(point.Y, near.y, near.yMax));
        var chunk = _chunks.GetValueOrDefault(key) ?? (_chunks[key] = new MeshBuilder());
        using var placed = chunk.At(point.AtHeight(), yaw, scale);
        draw(chunk);
    }

    /// <summary>Stands a shape on the open ground, by day over a darker patch of it that serves as its shadow at every quality.</summary>
    public void Put(Shape shape, Vector2 point, Color tint, float yaw = 0, float scale = 1, Color? ground = null) => Draw(point, mesh =>
    {
        var size = shape.solid.bounds.size;
        if (!landscape.isDark)
        {
            mesh.Disc(Vector3.UnitY * 4 * LAYER / scale, (size.X + size.Z) * 0.27f, Color.Lerp(ground ?? landscape.ground, Color.Hex(0x27406E), 0.12f), sides: 6);
        }

        mesh.Append(shape, tint);
    }, yaw, scale);

    /// <summary>Strews shapes over what is free of a plot, each turned and sized by chance; fewer far away.</summary>
    public void Scatter(Shape shape, Rect plot, float count, IReadOnlyList<Color> tints, float scale = 1, Color? ground = null)
    {
        var detail = Detail(plot.center);
        for (var i = (int)(count * detail + dice.Value()); i > 0; i--)
        {
            var point = PointIn(plot);
            var size = scale * dice.Range(0.8f, 1.25f) * (1.3f - 0.3f * detail);
            if (TryClaim(point, MathF.Max(1, shape.solid.bounds.size.X * size * 0.33f)))
            {
                Put(shape, point, dice.Pick(tints), dice.Range(0f, 360f), size, ground);
            }
        }
    }

    public void Trees(Rect plot, float count, float scale = 1) => Scatter(landscape.tree(), plot, count, landscape.foliage, scale);

    /// <summary>Houses in rows, with a tree where one is missing.</summary>
    public void Village(Rect plot, IReadOnlyList<Shape> houses, IReadOnlyList<Color> tints)
    {
        const float PITCH = 12;
        for (var x = plot.x + PITCH / 2; x < plot.xMax; x += PITCH)
        {
            for (var z = plot.y + PITCH / 2; z < plot.yMax; z += PITCH)
            {
                var point = new Vector2(x, z) + dice.InsideUnitCircle();
                if (dice.Value() < 0.68f * Detail(point) && TryClaim(point, 4.2f))
                {
                    Put(dice.Pick(houses), point, dice.Pick(tints), 90 * dice.Range(0, 4), dice.Range(0.9f, 1.1f));
                }
                else
                {
                    Trees(Rect.Around(point, new Vector2(8)), 1.5f, scale: 1);
                }
            }
        }
    }

    /// <summary>Water with a bank, filling a plot.</summary>
    public void Pond(Rect plot, Paint bank, Paint water)
    {
        var shore = Nature.Blob(dice, 14);
        Claim(plot.Grown(-plot.width * 0.1f));
        Draw(plot.center, mesh =>
        {
            mesh.Polygon([.. shore.Select(point => point * plot.size / 2)], LAYER, bank);
            mesh.Polygon([.. shore.Select(point => point * plot.size * 0.44f)], 2 * LAYER, water.Lighter(0.25f));
            mesh.Polygon([.. shore.Select(point => point * plot.size * 0.34f)], 3 * LAYER, water);
        });
    }

    /// <summary>A river along x, winding about a z.</summary>
    public Vector3[] River(float z, float width, float meander, Paint bank, Paint water)
    {
        const float STEP = 10;
        Vector3[] course = [.. Enumerable.Range(0, (int)(area.width / STEP) + 1).Select(i => new Vector3(area.x + i * STEP, 0, z + meander * (MathF.Sin(i * 0.36f) + MathF.Sin(i * 0.15f)) / 2))];
        backdrop.Ribbon(course, width + 4, bank, LAYER);
        backdrop.Ribbon(course, width, water, 2 * LAYER);
        Array.ForEach(course, point => Claim(Rect.Around(point.OnGround(), new Vector2(STEP, width + 5))));
        return course;
    }

    /// <summary>Notes something that moves, and so cannot be baked.</summary>
    public void Place(Action<SceneObject> model, string name, Vector2 point) => _additions.Add(root => model(Facing(root, name, point)));

    /// <summary>An object that is turned so that its front shows.</summary>
    public static SceneObject Facing(SceneObject root, string name, Vector2 point)
    {
        var place = root.Child(name, point.AtHeight());
        place.transform.localRotation = Rotations.Yaw(180);
        return place;
    }

    public Vector2 PointIn(Rect plot) => plot.min + plot.size * new Vector2(dice.Value(), dice.Value());

    public void Bake()
    {
        var ground = backdrop.ToShape();
        _additions.Add(root => ground.AddTo(root.Child("Backdrop"), Material.ground));
        foreach (var chunk in _chunks.Values.Select(chunk => chunk.ToShape().SeenAlong(CameraWiring.direction, landscape.lighting.sunDirection)))
        {
            _additions.Add(root => chunk.AddTo(root.Child("Chunk")));
        }
    }

    /// <summary>Shows what has been placed and baked.</summary>
    public void AddTo(SceneObject root) => _additions.ForEach(add => add(root));

    /// <summary>Numbers the chunks along one axis: a near stretch in two halves, and bands of equal width on either side of it.</summary>
    private static int Band(float at, float nearStart, float nearEnd) =>
        at < nearStart ? -1 - (int)((nearStart - at) / CHUNK) : at > nearEnd ? 2 + (int)((at - nearEnd) / CHUNK) : at < (nearStart + nearEnd) / 2 ? 0 : 1;
}
