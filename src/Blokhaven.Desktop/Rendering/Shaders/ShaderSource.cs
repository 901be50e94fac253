/*
 * Builds the texts of both shader stages from one file, line by line. Plain lines go to the
 * builders in open: both at first, then the one that the last #stage line names. Included files
 * are read in place and share that state, so a stage opened in one stays open after it. Defaults
 * are set aside for the program to look up by name.
 */
using System.Globalization;
using System.Numerics;
using System.Text;

namespace Blokhaven.Desktop;

/// <summary>A file of the shaders folder, taken apart into its two stages. That folder's README has the format.</summary>
internal sealed class ShaderSource
{
    /// <summary>
    /// Each stage gives varying its own meaning, so one declaration above the first #stage is an
    /// output of the vertex stage and an input of the fragment stage.
    /// </summary>
    private readonly StringBuilder vertex = new("#define VERTEX\n#define varying out\n");
    private readonly StringBuilder fragment = new("#define varying in\nout vec4 fragment;\n");
    private readonly Dictionary<string, Vector4> defaults = [];
    private readonly HashSet<string> included = [];
    private readonly string header;
    private StringBuilder[] open;
    private uint nextValueLocation = InstanceBuffer.FirstValueLocation;

    public ShaderSource(string name, int quality)
    {
        header = FormattableString.Invariant($"#version 330 core\nprecision highp float;\n#define QUALITY {quality}\n");
        open = [vertex, fragment];
        Include($"{name}.glsl");
    }

    public string VertexStage => header + vertex;
    public string FragmentStage => header + fragment;

    public Vector4 DefaultOf(string valueName) => defaults.GetValueOrDefault(valueName);

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private void Include(string path)
    {
        // Entered before it is read, so files that include each other come to an end, and one
        // reached by two ways is read once.
        if (!included.Add(path))
            return;
        foreach (string line in Content.ReadText($"shaders/{path}").Split('\n'))
            Read(line);
    }

    private void Read(string line)
    {
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            case ["#include", var path]:
                Include(path.Trim('"'));
                break;
            case ["#stage", "vertex"]:
                open = [vertex];
                break;
            case ["#stage", "fragment"]:
                open = [fragment];
                break;
            case ["#default", var name, var all]:
                // One number fills all four components: 0.5 gives (0.5, 0.5, 0.5, 0.5).
                defaults[name] = new(Number(all));
                break;
            case ["#default", var name, var x, var y, var z, var w]:
                defaults[name] = new(Number(x), Number(y), Number(z), Number(w));
                break;
            // Left to the linker, it could land on the place of a vertex attribute that this shader does not read.
            case ["in", _, [NamedValue.Mark, ..], ..]:
                // The count runs on across included files, so the third such line gets
                // FirstValueLocation + 2 wherever it stands.
                vertex.Append(CultureInfo.InvariantCulture, $"layout(location = {nextValueLocation++}) {line}\n");
                break;
            default:
                foreach (var stage in open)
                    stage.Append(line).Append('\n');
                break;
        }
    }
}
