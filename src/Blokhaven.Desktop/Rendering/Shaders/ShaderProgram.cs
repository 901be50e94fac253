/*
 * Links the two stages of a shader into an OpenGL program and hands values to its inputs. Linking
 * comes first, because only a linked program can say which inputs it has and where they are.
 * Inputs with marked names are filled by name from a material or the global values; the others
 * that drawing needs have fixed names and are located once. The setters write to the program in
 * use, so Use must come before them.
 */
using System.Numerics;
using Silk.NET.OpenGL;

namespace Blokhaven.Desktop;

/// <summary>A uniform or an instance attribute that is filled from <see cref="ShaderValues"/> by its name.</summary>
internal sealed record NamedValue(string Name, int Location, GLEnum Type, Vector4 Default)
{
    /// <summary>What such a name starts with.</summary>
    public const char Mark = '_';

    /// <summary>
    /// The second lookup runs only when the material has no such value, so a material overrides the
    /// global values, and both override the default.
    /// </summary>
    public Vector4 ValueFor(Material material) =>
        material.Values.TryGet(Name, out var value) || ShaderValues.Global.TryGet(Name, out value) ? value : Default;
}

/// <summary>A compiled shader, and where each of its inputs goes.</summary>
internal sealed class ShaderProgram : IDisposable
{
    /// <summary>
    /// Keeps the division in SetFog finite: a fog that ends where it starts gets 1 / 0.001 = 1000.
    /// </summary>
    private const float ThinnestFog = 0.001f;

    /// <summary>Takes depth from the engine's range, 0 to 1, to OpenGL's, -1 to 1.</summary>
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    private readonly GL gl;
    private readonly uint handle;
    private readonly NamedValue[] uniforms;
    private readonly (int WorldToClip, int CameraPosition, int Time, int FogColor, int FogRange, int TexelSize) at;

    /// <exception cref="FormatException">The source does not compile.</exception>
    public ShaderProgram(GL gl, ShaderSource source)
    {
        (this.gl, handle) = (gl, gl.CreateProgram());
        Link(source);
        uniforms = [.. FindUniforms(source).Where(IsNamedValue)];
        InstanceValues = [.. FindAttributes(source).Where(IsNamedValue)];
        // A name that the linked program does not have yields -1, which OpenGL ignores when a
        // uniform is set, so a shader may leave out what it does not read.
        at = (
            Locate("worldToClip"),
            Locate("cameraPosition"),
            Locate("time"),
            Locate("fogColor"),
            Locate("fogRange"),
            Locate("texelSize")
        );
    }

    public NamedValue[] InstanceValues { get; }

    public void Use() => gl.UseProgram(handle);

    public unsafe void SetView(Matrix4x4 worldToClip, Float3 cameraPosition)
    {
        // Numerics multiplies row vectors, so the factor on the right acts last: z becomes 2z - w,
        // which with w = 1 takes 0 to -1 and 1 to 1.
        worldToClip *= ToGlDepth;
        gl.UniformMatrix4(at.WorldToClip, 1, false, (float*)&worldToClip);
        gl.Uniform3(at.CameraPosition, cameraPosition.x, cameraPosition.y, cameraPosition.z);
        gl.Uniform1(at.Time, (float)Time.Now);
    }

    public void SetFog(bool isFogged)
    {
        gl.Uniform3(at.FogColor, Fog.Color.r, Fog.Color.g, Fog.Color.b);
        // The second number is a slope: fog from 20 to 70 gives 1 / 50 = 0.02, and no fog gives 0.
        gl.Uniform2(at.FogRange, Fog.Start, isFogged ? 1 / MathF.Max(Fog.End - Fog.Start, ThinnestFog) : 0);
    }

    public void SetTextureSize(Int2 size) => gl.Uniform2(at.TexelSize, 1f / size.x, 1f / size.y);

    public void SetValues(Material material)
    {
        foreach (var uniform in uniforms)
            Set(uniform, uniform.ValueFor(material));
    }

    public void Dispose() => gl.DeleteProgram(handle);

    private static bool IsNamedValue(NamedValue input) => input.Name.StartsWith(NamedValue.Mark);

    private void Set(NamedValue uniform, Vector4 value)
    {
        switch (uniform.Type)
        {
            case GLEnum.Float:
                gl.Uniform1(uniform.Location, value.X);
                break;
            case GLEnum.FloatVec2:
                gl.Uniform2(uniform.Location, value.X, value.Y);
                break;
            case GLEnum.FloatVec3:
                gl.Uniform3(uniform.Location, value.X, value.Y, value.Z);
                break;
            default:
                gl.Uniform4(uniform.Location, value);
                break;
        }
    }

    private void Link(ShaderSource source)
    {
        // Compile status is not asked for, since a stage that failed also makes the link fail; the
        // logs gathered here then say why.
        string faults =
            Attach(ShaderType.VertexShader, source.VertexStage)
            + Attach(ShaderType.FragmentShader, source.FragmentStage);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) != 0)
            return;
        faults += gl.GetProgramInfoLog(handle);
        // The constructor is about to fail, so no caller will hold an object through which to free
        // the program.
        Dispose();
        throw new FormatException(faults);
    }

    /// <summary>Compiles a stage and returns what the compiler had to say.</summary>
    private string Attach(ShaderType type, string text)
    {
        uint stage = gl.CreateShader(type);
        gl.ShaderSource(stage, text);
        gl.CompileShader(stage);
        gl.AttachShader(handle, stage);
        string remarks = gl.GetShaderInfoLog(stage);
        // Only marks the stage: OpenGL keeps it while it is attached and frees it with the
        // program.
        gl.DeleteShader(stage);
        return remarks;
    }

    private int Locate(string uniform) => gl.GetUniformLocation(handle, uniform);

    private IEnumerable<NamedValue> FindUniforms(ShaderSource source)
    {
        for (uint i = 0; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            string name = gl.GetActiveUniform(handle, i, out _, out UniformType type);
            yield return new(name, Locate(name), (GLEnum)type, source.DefaultOf(name));
        }
    }

    private IEnumerable<NamedValue> FindAttributes(ShaderSource source)
    {
        for (uint i = 0; i < gl.GetProgram(handle, ProgramPropertyARB.ActiveAttributes); i++)
        {
            string name = gl.GetActiveAttrib(handle, i, out _, out AttributeType type);
            // The index i is not the location, which has to be asked for by name.
            yield return new(name, gl.GetAttribLocation(handle, name), (GLEnum)type, source.DefaultOf(name));
        }
    }
}
