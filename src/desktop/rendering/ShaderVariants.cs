using Silk.NET.OpenGL;

namespace Tarsel.Desktop;

/// <summary>The switches of the shaders, which know them as macros in upper case.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Transparent = 1,
    Dissolving = 2,
    Shadowed = 4,
    DepthOnly = 8,
    Gather = 16,
    Enlarged = 32,
    Bloom = 64,
    Graded = 128,
}

/// <summary>A shader, compiled for each set of features when that is first used. No pixel pays for a feature that is off.</summary>
internal sealed class ShaderVariants(GL gl, string vertexFile, string fragmentFile)
{
    private readonly Dictionary<ShaderFeatures, ShaderProgram> _programs = [];

    public ShaderProgram Use(ShaderFeatures features)
    {
        if (!_programs.TryGetValue(features, out var program))
        {
            _programs[features] = program = new ShaderProgram(gl, vertexFile, fragmentFile, features);
        }

        program.Use();
        return program;
    }
}
