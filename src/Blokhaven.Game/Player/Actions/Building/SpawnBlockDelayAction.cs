namespace Blokhaven;

/// <summary>Places a block, and then takes taps for a moment without placing another.</summary>
public sealed class SpawnBlockDelayAction : SpawnBlockAction
{
    /// <summary>Seconds from one block to the next.</summary>
    private const float timer = 0.5f;

    private bool delay;

    protected override bool RightClick(Float2 position) => delay || base.RightClick(position);

    protected override void SpawnBlock(Int3 blockPosition)
    {
        delay = true;
        Delay(() => delay = false, timer);
    }
}
