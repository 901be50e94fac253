namespace Blokhaven;

/// <summary>Lights its surroundings, hanging on the wall behind it or, where there is none, standing.</summary>
public sealed class Torch : AttachmentObject
{
    private const int topRadius = 10;

    /// <summary>Underground, where there is no other light, it reaches further.</summary>
    private const int depthRadius = 14;

    private static readonly Float3 hangingCenter = new(-0.3f, 0.05f, 0);

    public required SceneObject torchBottom;
    public required SceneObject torchWall;

    private SoundSource audioSource = null!;

    public static Bounds StandingBox => Bounds.Around(new(0, -0.05f, 0), new(0.4f, 0.9f, 0.4f));

    private int radius => globalPosition.y >= 0 ? topRadius : depthRadius;

    // It looks at once, so that it is never seen dark or in the wrong pose, and again when its neighbours have settled.
    public override void Spawn(ChunkRenderer chunkRenderer, SpawnObjectData spawnData)
    {
        base.Spawn(chunkRenderer, spawnData);
        CheckAttachment();
    }

    public override void DestroyObject(bool replacement)
    {
        base.DestroyObject(replacement);
        GlobalEvent.destroyLight.Raise(globalPosition);
    }

    protected override void GetComponents()
    {
        base.GetComponents();
        audioSource = Get<SoundSource>();
        audioSource.Clip = AudioDataBase.instance.GetFire();
    }

    protected override void CheckAttachment()
    {
        base.CheckAttachment();
        if (!checkAttachment)
            return;

        torchWall.SetActive(attachment);
        torchBottom.SetActive(!attachment);
        boxCollider.Center = attachment ? hangingCenter : StandingBox.Center;
        GlobalEvent.spawnLight.Raise(globalPosition, radius);
        if (!audioSource.IsPlaying)
            audioSource.Play();
    }
}
