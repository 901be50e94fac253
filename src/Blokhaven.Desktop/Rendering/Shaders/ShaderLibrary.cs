using Silk.NET.OpenGL;

namespace Blokhaven.Desktop;

/// <summary>
/// Compiles each shader when it is first used at a quality level, and lets go of those of a level that is no longer
/// drawn at: a driver that draws in software keeps about a megabyte of each program's compiled form, and the menu,
/// which is drawn at its own level, would leave its programs behind in every world.
/// </summary>
internal sealed class ShaderLibrary(GL gl) : IDisposable
{
    private readonly Dictionary<string, ShaderProgram?> programs = [];
    private int quality = Screen.QualityLevel;

    /// <summary>Null for a shader that is missing or faulty, which is logged whenever it fails to compile.</summary>
    public ShaderProgram? Find(string name)
    {
        if (quality != Screen.QualityLevel)
        {
            Dispose();
            quality = Screen.QualityLevel;
        }
        if (!programs.TryGetValue(name, out var program))
            programs[name] = program = Compile(name);
        return program;
    }

    public void Dispose()
    {
        foreach (var program in programs.Values)
            program?.Dispose();
        programs.Clear();
    }

    private ShaderProgram? Compile(string name)
    {
        try
        {
            DriverHeap.Compiled();
            return new(gl, new(name, quality));
        }
        catch (Exception failure) when (failure is FormatException || SafeFile.IsRefusal(failure))
        {
            Log.Error($"The shader {name} cannot be used: {failure.Message}");
            return null;
        }
    }
}
