/*
 * Builds the glass walls of the cutaway terminal as plain mesh and its sliding doors as scene
 * objects that can move. DrawWalls lays the paving and then gives each wall rectangle of the
 * layout a parapet, glass, a rail and posts. SlidingDoor returns a Door whose two clips drive one
 * local function, so opening and closing follow the same path. Walls and doors share one glass
 * height, and the parapet height is public because the roof's upper walls start there.
 */
namespace Tarsel.Content;

/// <summary>The cutaway terminal's low glass walls, and its doors.</summary>
public static class TerminalModels
{
    public const float PARAPET_HEIGHT = 0.7f;

    private const float GLASS_HEIGHT = 1.9f;
    private const float PLINTH = 2.2f;

    public static void DrawWalls(MeshBuilder mesh, TerminalLayout terminal, Landscape landscape)
    {
        var paving = Color.Hex(Paints.CONCRETE).Lighter(0.35f);
        mesh.Patch(terminal.halls.Grown(PLINTH), 0.004f, paving);
        mesh.Patch(terminal.concourse.Grown(PLINTH), 0.004f, paving);
        foreach (var wall in terminal.walls)
            DrawWall(mesh, wall, landscape.accent);
    }

    /// <summary>Two glass leaves that slide apart.</summary>
    public static Door SlidingDoor(SceneObject parent, Vector3 position)
    {
        const float LEAF = TerminalLayout.GATE_DOOR_WIDTH / 2;
        var root = parent.Child("Door", position);
        var shape = Shape.Shared(nameof(SlidingDoor), mesh => mesh.Box(Vector3.Zero, new Vector3(LEAF - 0.2f, GLASS_HEIGHT, 0.1f), Paints.GLASS, top: Paints.STEEL));
        var (left, right) = (root.Child("Leaf"), root.Child("Leaf"));
        shape.AddTo(left);
        shape.AddTo(right);
        // Puts the leaves in the closed position before any clip has played; until then both sit
        // in the middle of the doorway.
        Slide(0);
        return root.Add(new Door
        {
            animation = root.Add(new ClipPlayer()),
            openClip = new AnimationClip("Open", 0.4f, (_, done) => Slide(done)),
            closeClip = new AnimationClip("Close", 0.6f, (_, done) => Slide(1 - done)),
        });

        void Slide(float open)
        {
            // A leaf's centre moves from half its width to one and a half widths off the middle.
            // Leaves 2 wide go from 1 to 3, so they meet when closed and clear 4 when open. The z
            // offset lets them slide past the wall instead of through it.
            var offset = new Vector3((LEAF - 0.2f) * (0.5f + MathEx.Smooth(open)), 0, 0.22f);
            (left.transform.localPosition, right.transform.localPosition) = (offset with { X = -offset.X }, offset);
        }
    }

    private static void DrawWall(MeshBuilder mesh, Rect wall, Paint accent)
    {
        var foot = wall.center.AtHeight();
        // The three boxes stack without gaps: parapet from 0 to 0.7, glass to 1.9, rail to 2.02.
        // Their differing widths keep their faces out of one plane.
        mesh.Box(foot, wall.Grown(0.08f).size.AtHeight(PARAPET_HEIGHT), Paints.WHITE);
        mesh.Box(foot with { Y = PARAPET_HEIGHT }, wall.Grown(-0.12f).size.AtHeight(GLASS_HEIGHT - PARAPET_HEIGHT), Color.Hex(0x6CCBF5, 0.42f));
        mesh.Box(foot with { Y = GLASS_HEIGHT }, wall.Grown(-0.03f).size.AtHeight(0.12f), accent);

        // Shrinking by half the thickness squeezes the rectangle to its centre line, whose min and
        // max are the wall's two ends. This holds for walls exactly WALL_THICKNESS wide.
        var line = wall.Grown(-TerminalLayout.WALL_THICKNESS / 2);
        // Posts stand at most 7 apart, with one at both ends: a line of 20 gives 3 spans and 4
        // posts.
        var spans = (int)MathF.Ceiling(line.size.Length() / 7);
        for (var i = 0; i <= spans; i++)
            mesh.Box(Vector2.Lerp(line.min, line.max, (float)i / spans).AtHeight(), new Vector3(0.48f, GLASS_HEIGHT + 0.3f, 0.48f), Paints.WHITE, top: accent);
    }
}
