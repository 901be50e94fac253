/*
 * Turns the quads of the interface into triangles and draws them in the order given, so that later
 * quads blend over earlier ones. Draw first converts and uploads all of them, then walks the same
 * span again to cut it into runs of neighbours with one texture. Both passes rely on quad number i
 * owning the six corners from 6 * i on. Colours are multiplied by their alpha before they reach
 * the card, in the corners here and in the texels by InterfaceTexture.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Blokhaven.Engine.Texture;

namespace Blokhaven.Desktop;

/// <summary>Draws the interface from one vertex buffer, with one call for each run of quads that share a texture.</summary>
internal sealed class InterfaceRenderer : IDisposable
{
    private const int CornersInQuad = 6;

    /// <summary>The large pictures of menus and loading screens should take no memory during play.</summary>
    private const int IdleFramesKept = 300;

    /// <summary>How far rounding may have pushed the edge of a sprite into the next texel.</summary>
    private const float TexelTolerance = 0.01f;

    private readonly GL gl;
    private readonly ShaderLibrary shaders;
    private readonly DeviceCache<Texture, InterfaceTexture> textures;
    private readonly List<Corner> corners = [];
    private readonly uint vertexArray;
    private readonly uint buffer;

    public unsafe InterfaceRenderer(GL gl, ShaderLibrary shaders)
    {
        (this.gl, this.shaders, textures) = (gl, shaders, new(() => new(gl), IdleFramesKept));
        (vertexArray, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        // The floats of each attribute, in the order of the fields of Corner. The two must change
        // together, or the shader reads shifted data.
        gl.PointVertices([4, 4, 4, 2], sizeof(Corner));
    }

    public void Draw(ReadOnlySpan<ScreenQuad> quads)
    {
        if (!quads.IsEmpty && shaders.Find("interface") is { } shader)
        {
            Upload(quads);
            DrawRuns(quads, shader);
        }
        // Runs even when nothing was drawn, because the cache counts its frames here and frees
        // idle textures by that count.
        textures.Sweep();
    }

    public void Dispose()
    {
        textures.Dispose();
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(buffer);
    }

    private void Upload(ReadOnlySpan<ScreenQuad> quads)
    {
        corners.Clear();
        foreach (ref readonly var quad in quads)
            AddCorners(quad);
        gl.BindVertexArray(vertexArray);
        gl.Fill<Corner>(
            BufferTargetARB.ArrayBuffer,
            buffer,
            CollectionsMarshal.AsSpan(corners),
            BufferUsageARB.StreamDraw
        );
    }

    private void DrawRuns(ReadOnlySpan<ScreenQuad> quads, ShaderProgram shader)
    {
        shader.Use();
        gl.Enable(EnableCap.Blend);
        // The source factor is One because the colours already contain their alpha; multiplying by
        // it again would darken translucent edges.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        // The end goes one step past the last quad to close the final run. For textures A, A, B
        // the first call draws 12 vertices from 0 and the second 6 vertices from 12.
        for (int first = 0, end = 1; end <= quads.Length; end++)
        {
            var texture = quads[first].Texture;
            if (end < quads.Length && quads[end].Texture == texture)
                continue;
            textures.CopyOf(texture).Bind();
            shader.SetTextureSize(texture.Size);
            gl.DrawArrays(PrimitiveType.Triangles, first * CornersInQuad, (uint)((end - first) * CornersInQuad));
            first = end;
        }
    }

    private void AddCorners(in ScreenQuad quad)
    {
        Vector2 textureSize = (Float2)quad.Texture.Size;
        var (from, to) = (textureSize * (Vector2)quad.Uv.Min, textureSize * (Vector2)quad.Uv.Max);
        var (min, max) = (ToClip(quad.Area.Min), ToClip(quad.Area.Max));

        // A mirrored quad has its texels the other way round, and one of a single colour has them all in one place.
        var lowest =
            Vector2.Round(Vector2.Min(from, to) + new Vector2(TexelTolerance), MidpointRounding.ToNegativeInfinity)
            + new Vector2(0.5f);
        // Edges at texels 16 and 32 give limits of 16.5 and 31.5, the centres of the outermost
        // texels, beyond which linear filtering would mix in the neighbours. An edge that rounding
        // moved to 15.995 still gives 16.5.
        var highest =
            Vector2.Round(Vector2.Max(from, to) - new Vector2(TexelTolerance), MidpointRounding.ToPositiveInfinity)
            - new Vector2(0.5f);
        // If both edges lie at texel 8, lowest is 8.5 and highest 7.5. Taking the larger keeps the
        // upper limit from falling below the lower one.
        Vector4 limits = new(lowest.X, lowest.Y, MathF.Max(lowest.X, highest.X), MathF.Max(lowest.Y, highest.Y));
        // A sprite of 16 texels over 64 pixels gives 4. The difference is made positive for
        // mirrored quads and kept above zero for those of a single colour.
        var pixelsPerTexel = (Vector2)quad.Area.Size / Vector2.Max(Vector2.Abs(to - from), new(TexelTolerance));
        // Smooth textures and shrunken crisp ones get 1, so only an enlarged crisp texture has a
        // higher value.
        var sharpness = quad.Texture.IsSmooth ? Vector2.One : Vector2.Max(pixelsPerTexel, Vector2.One);

        var (bottom, top) = (quad.Bottom.Scaled(quad.Bottom.a), quad.Top.Scaled(quad.Top.a));
        Corner bottomLeft = new(new(min.X, min.Y, from.X, from.Y), bottom, limits, sharpness);
        Corner topLeft = new(new(min.X, max.Y, from.X, to.Y), top, limits, sharpness);
        Corner topRight = new(new(max.X, max.Y, to.X, to.Y), top, limits, sharpness);
        Corner bottomRight = new(new(max.X, min.Y, to.X, from.Y), bottom, limits, sharpness);
        // Two triangles that share a diagonal. Their number of corners must equal CornersInQuad,
        // by which DrawRuns finds its vertices.
        ReadOnlySpan<Corner> triangles = [bottomLeft, topLeft, topRight, bottomLeft, topRight, bottomRight];
        corners.AddRange(triangles);
    }

    /// <summary>
    /// Pixel 0 becomes -1, the centre 0 and twice the centre 1, with y pointing up.
    /// </summary>
    private static Vector2 ToClip(Vector2 pixel) => pixel / (Vector2)Screen.Center - Vector2.One;

    /// <summary>A vertex as the interface shader reads it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corner(
        Vector4 PlaceAndTexel,
        Color Color,
        Vector4 TexelLimits,
        Vector2 PixelsPerTexel
    );
}
