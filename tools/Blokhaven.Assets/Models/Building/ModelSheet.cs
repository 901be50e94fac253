namespace Blokhaven.Assets;

/// <summary>Contact sheets of models and of their clips.</summary>
internal static class ModelSheet
{
    private const int Cell = 176;
    private const int FramesPerClip = 8;

    /// <summary>Headings and pitches of the views: from the front right, the front, the right and the back left.</summary>
    private static readonly (float Yaw, float Pitch)[] views = [(148, 24), (180, 4), (90, 4), (-35, 30)];

    /// <summary>Two models to a row, each from four sides and as its icon.</summary>
    public static void Save(string name, params IEnumerable<ModelBuilder> models) =>
        ContactSheet.Save(name, [.. models.SelectMany(Views)], columns: 2 * (views.Length + 1));

    /// <summary>A row of frames, from first to last, for every clip of the models.</summary>
    public static void SaveClips(string name, params IEnumerable<ModelBuilder> models) =>
        ContactSheet.Save(name, [.. models.SelectMany(Frames)], FramesPerClip);

    private static IEnumerable<Canvas> Views(ModelBuilder draft)
    {
        var model = draft.Build();
        return views
            .Select(view => Draw(model, model.Instantiate(), draft.Yaw + view.Yaw, view.Pitch, fill: 0.94f))
            .Append(draft.Icon().Enlarged(3));
    }

    private static IEnumerable<Canvas> Frames(ModelBuilder draft)
    {
        var model = draft.Build();
        var instance = model.Instantiate();
        var rig = new Rig(instance, model.Clips);
        foreach (var clip in model.Clips)
        {
            for (int frame = 0; frame < FramesPerClip; frame++)
            {
                rig.Show(clip, clip.Seconds * frame / (FramesPerClip - 1));
                yield return Draw(model, instance, draft.Yaw + 125, pitch: 15, fill: 0.66f);
            }
        }
    }

    private static Canvas Draw(Model model, SceneObject instance, float yaw, float pitch, float fill)
    {
        var viewpoint = Viewpoint.Fitting(
            model.StillMesh.Vertices.ToArray().Select(vertex => vertex.Position),
            yaw,
            pitch,
            fill
        );
        return new Rasteriser(Cell, Cell, viewpoint).Draw(instance).Canvas;
    }
}
