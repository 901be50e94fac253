/*
 * Holds an engine texture for the scene with its smaller levels. DeviceCache calls Upload for a
 * new version, and SceneRenderer calls Bind when it switches material. Filters are set in Bind and
 * not in Upload, so a change of quality level needs no new upload.
 */
using Silk.NET.OpenGL;
using Texture = Blokhaven.Engine.Texture;

namespace Blokhaven.Desktop;

/// <summary>A texture on the graphics card with its halved copies, filtered as the quality level allows.</summary>
internal sealed class SceneTexture(GL gl) : IDeviceCopy<Texture>
{
    private readonly uint handle = gl.GenTexture();
    /// <summary>
    /// Null until the first Bind, so that the filters are set then whatever the quality level is.
    /// </summary>
    private int? filteredForQuality;
    private long size;

    public void Upload(Texture original)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        var picture = original.Picture;
        DriverHeap.Released(size);
        int bytesPerPixel = original.IsCompact ? 2 : 4;
        size = picture.Width * picture.Height * bytesPerPixel;
        gl.Upload(picture, 0, original.IsCompact);
        int level = 0;
        // A picture of 16 by 16 with three MipLevels gets copies of 8, 4 and 2 pixels. A smaller
        // one stops early, once its longer side is 1.
        while (level < original.MipLevels && Math.Max(picture.Width, picture.Height) > 1)
        {
            gl.Upload(picture = picture.Halved(), ++level, original.IsCompact);
            size += picture.Width * picture.Height * bytesPerPixel;
        }
        // OpenGL otherwise expects levels down to a single pixel, and treats a texture whose chain
        // ends sooner as incomplete.
        gl.SetTextureParameter(TextureParameterName.TextureMaxLevel, level);
        original.MarkUploaded();
    }

    public void Bind(Texture original)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        // The filters belong to the texture object and outlast other bindings, so they are set
        // again only when the quality level differs.
        if (filteredForQuality != Screen.QualityLevel)
            gl.SetFilters(ShrinkingFilter(original), original.IsSmooth ? GLEnum.Linear : GLEnum.Nearest);
        filteredForQuality = Screen.QualityLevel;
    }

    public void Dispose()
    {
        DriverHeap.Released(size);
        gl.DeleteTexture(handle);
    }

    // Blending neighbouring texels would mix the tiles of an atlas, so crisp textures blend only between levels.
    private static GLEnum ShrinkingFilter(Texture original) =>
        (original.IsSmooth, original.MipLevels > 0 ? Screen.QualityLevel : 0) switch
        {
            (true, 0) => GLEnum.Linear,
            (true, _) => GLEnum.LinearMipmapNearest,
            (false, 0) => GLEnum.Nearest,
            (false, 1) => GLEnum.NearestMipmapNearest,
            (false, _) => GLEnum.NearestMipmapLinear,
        };
}
