namespace Blokhaven;

/// <summary>Runs its tap when it is used.</summary>
public sealed class Sink : OneActiveObject
{
    protected override SoundClip GetClip() => AudioDataBase.instance.GetSink();
}
