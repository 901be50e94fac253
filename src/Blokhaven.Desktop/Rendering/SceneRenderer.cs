using Silk.NET.OpenGL;
using Texture = Blokhaven.Engine.Texture;

namespace Blokhaven.Desktop;

/// <summary>Draws what each camera sees, one instanced call for each batch of its <see cref="RenderQueue"/>.</summary>
internal sealed class SceneRenderer : IDisposable
{
    /// <summary>
    /// How many indices are drawn before the driver is told to get on with them. A driver that draws in software then
    /// fills pixels on its other threads while this one still transforms the rest, and holds fewer triangles at once.
    /// </summary>
    private const int IndicesBeforeFlush = 50_000;

    private readonly GL gl;
    private readonly ShaderLibrary shaders;
    private readonly RenderQueue queue = new();
    private readonly QuadIndexBuffer quadIndices;
    private readonly DeviceCache<Mesh, MeshBuffers> meshes;
    private readonly DeviceCache<Texture, SceneTexture> textures;
    private readonly InstanceBuffer instances;

    public SceneRenderer(GL gl, ShaderLibrary shaders)
    {
        (this.gl, this.shaders) = (gl, shaders);
        quadIndices = new(gl);
        meshes = new(() => new(gl, quadIndices));
        textures = new(() => new(gl));
        instances = new(gl);
    }

    public void Draw()
    {
        var first = Camera.Main;
        var background = first is null ? Color.Black : first.ClearColor ?? Fog.Color;
        gl.ClearColor(background.r, background.g, background.b, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.BlendFuncSeparate(
            BlendingFactor.SrcAlpha,
            BlendingFactor.OneMinusSrcAlpha,
            BlendingFactor.Zero,
            BlendingFactor.One
        );

        for (int i = 0; i < Camera.Running.Count && !Screen.IsCovered; i++)
            DrawView(Camera.Running[i]);
        queue.Clear();
        UploadUnseen();
        meshes.Sweep();
        textures.Sweep();
    }

    public void Dispose()
    {
        meshes.Dispose();
        quadIndices.Dispose();
        textures.Dispose();
        instances.Dispose();
    }

    /// <summary>Takes write-only meshes before they come into view, so that their arrays die young and cheaply.</summary>
    private void UploadUnseen()
    {
        foreach (var renderer in MeshRenderer.Running)
        {
            if (renderer.Mesh is { IsWriteOnly: true, Vertices.IsEmpty: false } mesh)
                meshes.CopyOf(mesh);
        }
    }

    private void DrawView(Camera camera)
    {
        queue.Collect(camera);
        if (queue.Batches.IsEmpty)
            return;
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);

        instances.Clear();
        foreach (var batch in queue.Batches)
            instances.Add(queue.Instances(batch), batch.Material, shaders.Find(batch.Material.Shader));
        instances.Upload();

        Material? inUse = null;
        int sinceFlush = 0;
        Span<(int FirstIndex, int IndexCount)> runs = stackalloc (int, int)[Mesh.Facings.Length / 2 + 1];
        for (int i = 0; i < queue.Batches.Length; i++)
        {
            var batch = queue.Batches[i];
            if (shaders.Find(batch.Material.Shader) is not { } shader)
                continue;
            if (batch.Material != inUse)
                Use(inUse = batch.Material, shader, camera);
            instances.Point(i, shader);
            var copy = meshes.CopyOf(batch.Mesh);
            int runCount = batch.Mesh.SectionRuns(batch.Part, batch.Sections, runs);
            foreach (var run in runs[..runCount])
            {
                copy.Draw(run, batch.InstanceCount);
                sinceFlush += run.IndexCount * batch.InstanceCount;
            }
            if (sinceFlush < IndicesBeforeFlush)
                continue;
            gl.Flush();
            sinceFlush = 0;
        }
    }

    private void Use(Material material, ShaderProgram shader, Camera camera)
    {
        bool isSky = material.Pass == DrawPass.Sky;
        bool isBlended = isSky || material.Pass == DrawPass.Translucent;
        gl.Switch(EnableCap.Blend, isBlended);
        gl.Switch(EnableCap.CullFace, !material.IsTwoSided);
        gl.DepthMask(!isBlended);
        // The sky lies behind everything, however near its triangles are.
        gl.DepthRange(isSky ? 1.0 : 0.0, 1.0);

        shader.Use();
        shader.SetView(camera.WorldToClip(isSky ? float.PositiveInfinity : camera.Far), camera.Transform.Position);
        shader.SetFog(isFogged: !(isSky || material.IgnoresFog || camera.IsOverlay));
        shader.SetValues(material);
        textures.CopyOf(material.Texture).Bind(material.Texture);
    }
}
