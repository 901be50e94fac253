using Silk.NET.OpenGL;

namespace Blokhaven.Desktop;

/// <summary>Compiles each shader when it is first used at a quality level.</summary>
internal sealed class ShaderLibrary(GL gl) : IDisposable
{
    private readonly Dictionary<(string Name, int Quality), ShaderProgram?> programs = [];

    /// <summary>Null for a shader that is missing or faulty, which is logged once.</summary>
    public ShaderProgram? Find(string name)
    {
        var key = (name, Screen.QualityLevel);
        if (!programs.TryGetValue(key, out var program))
            programs[key] = program = Compile(name);
        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program?.Dispose();
    }

    private ShaderProgram? Compile(string name)
    {
        try
        {
            return new(gl, new(name, Screen.QualityLevel));
        }
        catch (Exception failure) when (failure is FormatException || SafeFile.IsRefusal(failure))
        {
            Log.Error($"The shader {name} cannot be used: {failure.Message}");
            return null;
        }
    }
}
