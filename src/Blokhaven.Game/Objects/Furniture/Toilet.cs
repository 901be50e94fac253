namespace Blokhaven;

/// <summary>Flushes when it is used.</summary>
public sealed class Toilet : OneActiveObject
{
    protected override SoundClip GetClip() => AudioDataBase.instance.GetToilet();
}
