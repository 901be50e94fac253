namespace Blokhaven;

/// <summary>Shows its next channel at each use, and goes off after the last.</summary>
public sealed class TV : AudioMeshObject, IActiveObject
{
    public const int ChannelCount = 4;

    private const int NoChannel = -1;

    /// <summary>Seconds for each picture.</summary>
    private const int time = 3;

    /// <summary>Which set of channel sounds it plays.</summary>
    private const int device = 0;

    public required Channel[] channel;
    public required MeshRenderer screen;

    /// <summary>The channel that is on.</summary>
    private int click = NoChannel;

    /// <summary>The next picture.</summary>
    private int screenCount;

    private Routine? showing;

    public override void Spawn(ChunkRenderer chunkRenderer, SpawnObjectData spawnData)
    {
        base.Spawn(chunkRenderer, spawnData);
        Off();
    }

    public bool Active(SceneObject character, SlotItem slotItem)
    {
        if (++click == channel.Length)
            Off();
        else
            StartShow();
        return true;
    }

    protected override SoundClip? GetClip() => AudioDataBase.instance.GetTv(click, device);

    private void Off()
    {
        audioSource.Stop();
        showing?.Stop();
        screen.SceneObject.SetActive(false);
        click = NoChannel;
    }

    private void StartShow()
    {
        PlayAudio(loop: true, randomPitch: false);
        screenCount = 0;
        showing?.Stop();
        showing = Run(ITimer());
        screen.SceneObject.SetActive(true);
    }

    private IEnumerable<Wait> ITimer()
    {
        while (true)
        {
            Show();
            yield return Wait.Seconds(time);
        }
    }

    private void Show()
    {
        var pictures = channel[click].sprite;
        screen.Materials[0] = pictures[screenCount];
        screenCount = (screenCount + 1) % pictures.Length;
    }

    /// <summary>The pictures of one channel, in the order in which they are shown.</summary>
    public sealed record Channel(Material[] sprite)
    {
        /// <summary>Shared by all sets, so that those which show the same picture are drawn together.</summary>
        public static Channel Load(int number) =>
            Content.Cached(
                $"textures/tv/{number}",
                static folder => new Channel([.. Content.List(folder).Select(Glowing)])
            );

        private static Material Glowing(string path)
        {
            var picture = new Material("model", Texture.Load(path));
            picture.Values.Set(Model.GlowName, 1);
            return picture;
        }
    }
}
