/*
 * Runs a frame in a fixed order: the scene, its transfer to the wanted framebuffer if it was drawn
 * aside, then the interface at full size on top. FitSceneTarget decides beforehand whether
 * sceneTarget exists, and Draw goes by that alone. Capture sends the same frame into a temporary
 * target and reads it back. The passes share OpenGL's state, so what one leaves switched on
 * matters to the next.
 */
using Silk.NET.OpenGL;

namespace Blokhaven.Desktop;

/// <summary>Draws a whole frame with OpenGL: what the cameras see, and the interface over it.</summary>
internal sealed class Renderer : IDisposable
{
    private const uint WindowFramebuffer = 0;

    /// <summary>From this quality level on, the finished scene is retouched on its way to the window.</summary>
    private const int RetouchedQuality = 2;

    private readonly GL gl;
    private readonly ShaderLibrary shaders;
    private readonly SceneRenderer scene;
    private readonly InterfaceRenderer overlay;
    /// <summary>
    /// A vertex array without attributes, since OpenGL's core profile draws only with one bound,
    /// even if the shader reads no vertex data.
    /// </summary>
    private readonly uint noVertices;
    private RenderTarget? sceneTarget;

    public Renderer(GL gl)
    {
        this.gl = gl;
        shaders = new(gl);
        scene = new(gl, shaders);
        overlay = new(gl, shaders);
        noVertices = gl.GenVertexArray();
        gl.FrontFace(FrontFaceDirection.CW);
        // The sky is drawn at a depth of exactly 1, the value that the depth buffer is cleared to.
        // A strict comparison would reject it.
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
    }

    public void Draw(uint framebuffer = WindowFramebuffer)
    {
        FitSceneTarget();
        Bind(sceneTarget?.Framebuffer ?? framebuffer, sceneTarget?.Size ?? Screen.Size);
        scene.Draw();

        // The scene leaves depth testing on and perhaps culling too, which could drop parts of the
        // retouching triangle or the interface.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        if (sceneTarget is not null)
        {
            Bind(framebuffer, Screen.Size);
            Present(sceneTarget);
        }
        overlay.Draw(Overlay.Paint().Quads);
        DriverHeap.TrimIfDue();
    }

    public Picture Capture()
    {
        using var target = new RenderTarget(gl, Screen.Size);
        Draw(target.Framebuffer);
        // Draw may have left the scene's own target bound for reading, so the finished one is
        // bound again before the pixels are fetched.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, target.Framebuffer);
        var picture = new Picture(target.Size.x, target.Size.y);
        gl.ReadPixels(
            0,
            0,
            (uint)picture.Width,
            (uint)picture.Height,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            picture.Bytes.AsSpan()
        );
        return picture;
    }

    public void Dispose()
    {
        sceneTarget?.Dispose();
        overlay.Dispose();
        scene.Dispose();
        shaders.Dispose();
        gl.DeleteVertexArray(noVertices);
    }

    /// <summary>Keeps a target for the scene only while it cannot be drawn straight into the window.</summary>
    private void FitSceneTarget()
    {
        var scaled = (Float2)Screen.Size * Screen.RenderScale;
        // At a scale of 0.5, a screen of 1280 by 720 gives 640 by 360. The lower bound of 1
        // matters because a framebuffer cannot have an empty attachment.
        var size = new Int2(Math.Max(1, (int)MathF.Round(scaled.x)), Math.Max(1, (int)MathF.Round(scaled.y)));
        bool isNeeded =
            Camera.Running.Count > 0
            && !Screen.IsCovered
            && (size != Screen.Size || Screen.QualityLevel >= RetouchedQuality);
        // A fitting target is reused from frame to frame. Otherwise the old one is freed, even if
        // no new one takes its place.
        if (isNeeded && sceneTarget?.Size == size)
            return;
        sceneTarget?.Dispose();
        sceneTarget = isNeeded ? new(gl, size) : null;
    }

    private void Bind(uint framebuffer, Int2 size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size.x, (uint)size.y);
    }

    private void Present(RenderTarget source)
    {
        // A missing shader falls back to the plain copy, so the scene still appears.
        if (Screen.QualityLevel < RetouchedQuality || shaders.Find("retouch") is not { } shader)
        {
            source.CopyToScreen();
            return;
        }
        shader.Use();
        shader.SetTextureSize(source.Size);
        // A sky or translucent material may have left blending on, and the scene has to replace
        // what is in the framebuffer.
        gl.Disable(EnableCap.Blend);
        gl.BindTexture(TextureTarget.Texture2D, source.Texture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
