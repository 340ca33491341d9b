/*
 * Builds one OpenGL program from a vertex and a fragment file and sets its uniforms by name. The
 * constructor compiles both with the chosen features as macros, then links, and throws with the
 * driver's log if either step fails. Use must come before Set and SetTexture, which write to
 * whichever program is current; ShaderVariants.Use sees to that.
 */
using System.IO;
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Tarsel.Desktop;

/// <summary>Two files of <c>assets/shaders</c>, compiled with some features switched on.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, ShaderFeatures features)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile, features);
        Attach(ShaderType.FragmentShader, fragmentFile, features);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} ({features}) do not link: {gl.GetProgramInfoLog(_handle)}");
        }
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value);

    /// <summary>
    /// Without transposing, rows in memory become the shader's columns, so the translation in M41
    /// to M43 lands in the fourth column.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    public void SetTexture(string name, int unit, uint texture, TextureTarget kind = TextureTarget.Texture2D)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(kind, texture);
        // A sampler object left on the unit would override the texture's own filtering and
        // wrapping.
        _gl.BindSampler((uint)unit, 0);
        _gl.Uniform1(Locate(name), unit);
    }

    /// <summary>
    /// A name the program does not use gives -1, which is cached too, and OpenGL ignores values set
    /// there.
    /// </summary>
    private int Locate(string name) =>
        _locations.TryGetValue(name, out var location) ? location : _locations[name] = _gl.GetUniformLocation(_handle, name);

    private void Attach(ShaderType type, string file, ShaderFeatures features)
    {
        var defines = Enum.GetValues<ShaderFeatures>().Where(feature => (features & feature) != 0).Select(feature => $"#define {MacroOf(feature)}\n");
        var shader = _gl.CreateShader(type);
        // The version has to come first, so the files cannot state their own; the line directive
        // keeps the macros from shifting line numbers in error messages.
        _gl.ShaderSource(shader, $"#version 330 core\n{string.Concat(defines)}#line 1\n{File.ReadAllText(AssetFiles.PathOf($"shaders/{file}"))}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{file} ({features}) does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        // An attached shader is only marked for deletion and lasts as long as the program holds
        // it.
        _gl.DeleteShader(shader);
    }

    /// <summary>
    /// DepthOnly becomes DEPTH_ONLY, for example.
    /// </summary>
    private static string MacroOf(ShaderFeatures feature) => JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString());
}
