/*
 * Draws a fixed grid of cubes into its own render target, as a load against which other frames can
 * be compared. The constructor uploads one cube and a buffer with a placement and tint for each
 * copy, then links the two shaders. Draw sets the state it needs, draws all copies with one call
 * and blocks until they are done.
 */
using Silk.NET.OpenGL;

namespace Tarsel.Playtest;

/// <summary>
/// The yardstick of the machine: 7,000 lit cubes that fill the view, in one instanced call, without shadows or smooth edges.
/// It shares no shader with the game, so it stays the same when the renderer changes.
/// </summary>
internal sealed class ReferenceFrame
{
    private const int COLUMNS = 100, ROWS = 70;

    /// <summary>
    /// The matrix has three columns of four, so multiplying from the left gives three coordinates,
    /// and it fills locations 4 to 6, which is why the tint sits at 7. The last coordinate is 1, so
    /// there is no perspective.
    /// </summary>
    private const string VERTEX_SHADER = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 4) in mat3x4 placement;
        layout(location = 7) in vec4 tint;
        out vec3 facing;
        out vec3 paint;
        void main()
        {
            gl_Position = vec4(vec4(position, 1.0) * placement, 1.0);
            facing = normal;
            paint = tint.rgb;
        }
        """;

    /// <summary>
    /// Brightness runs from 0.5 for faces turned away from the light up to 1. The normal is the
    /// cube's own, not turned by the placement: the top face, (0, 1, 0), gets 0.5 + 0.5 * 0.8 =
    /// 0.9.
    /// </summary>
    private const string FRAGMENT_SHADER = """
        #version 330 core
        in vec3 facing;
        in vec3 paint;
        out vec4 pixel;
        void main()
        {
            pixel = vec4(paint * (0.5 + 0.5 * max(dot(normalize(facing), vec3(-0.36, 0.8, -0.48)), 0.0)), 1.0);
        }
        """;

    private readonly GL _gl;
    private readonly RenderTarget _target;
    private readonly MeshBuffers _cube;
    private readonly uint _program;
    private readonly uint _instances;

    public ReferenceFrame(GL gl)
    {
        (_gl, _target, _program, _instances) = (gl, new RenderTarget(gl, hasDepth: true), gl.CreateProgram(), gl.GenBuffer());
        _cube = new MeshBuffers(gl, Cube());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        gl.BufferData<Instance>(BufferTargetARB.ArrayBuffer, [.. Enumerable.Range(0, COLUMNS * ROWS).Select(Place)], BufferUsageARB.StaticDraw);
        foreach (var (type, source) in new[] { (ShaderType.VertexShader, VERTEX_SHADER), (ShaderType.FragmentShader, FRAGMENT_SHADER) })
        {
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(_program, shader);
        }

        gl.LinkProgram(_program);
        // A shader that failed to compile cannot link, so this check covers compile errors too.
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"The reference's shaders do not link: {gl.GetProgramInfoLog(_program)}");
        }
    }

    /// <summary>Draws the cubes and waits until they are finished.</summary>
    public void Draw()
    {
        // The size is constant, so the number of pixels does not depend on a window.
        _target.Bind(Screen.DEFAULT_WIDTH, Screen.DEFAULT_HEIGHT);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        // Cube lists its corners anticlockwise from outside in right-handed axes. Depth on the
        // screen grows away from the viewer, which mirrors that to clockwise; the other setting
        // would cull the near faces.
        _gl.FrontFace(FrontFaceDirection.CW);
        _gl.UseProgram(_program);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        _cube.Draw(0, COLUMNS * ROWS);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        // Without this the call could return while the graphics card is still drawing, and a
        // timing would miss that work.
        _gl.Finish();
    }

    /// <summary>Twelve triangles, a metre along each edge.</summary>
    private static Mesh Cube()
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach (var normal in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ])
        {
            // Shifting the coordinates by one gives a direction at right angles to the normal: for
            // X this is Y, and across becomes Z.
            var along = new Vector3(normal.Z, normal.X, normal.Y);
            var across = Vector3.Cross(normal, along);
            // The indices must be added before the vertices, since the count is then the number of
            // this face's first corner. The second face gets 4, 5, 6, 4, 6, 7.
            indices.AddRange(((int[])[0, 1, 2, 0, 2, 3]).Select(corner => vertices.Count + corner));
            vertices.AddRange(((Vector3[])[-along - across, along - across, along + across, across - along])
                .Select(corner => new Vertex((normal + corner) / 2, normal, Color.white)));
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    /// <summary>Each cube is turned as the game's camera sees things, and is as large as its cell of the view, so that neighbours overlap.</summary>
    private static Instance Place(int index)
    {
        var (row, column) = Math.DivRem(index, COLUMNS);
        var cell = new Vector2(2f / COLUMNS, 2f / ROWS);
        // The view runs from -1 to 1, so column 0 of 100 is centred at -0.99 and column 99 at
        // 0.99.
        var centre = cell * new Vector2(column + 0.5f, row + 0.5f) - Vector2.One;
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Euler(40, CameraWiring.YAW, 0)));
        // Applied from left to right: turn, shrink to the cell, then move. Depth follows the
        // height at half its size, so it stays within about 0.5 of the middle and no cube is
        // clipped by depth.
        var placement = turn * Matrix4x4.CreateScale(new Vector3(cell, cell.Y)) * Matrix4x4.CreateTranslation(new Vector3(centre, centre.Y / 2));
        return new Instance(placement, new Color((float)column / COLUMNS, (float)row / ROWS, 0.7f));
    }
}
