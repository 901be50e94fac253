namespace Blokhaven;

/// <summary>Lets whoever touches it climb. One that is broken or unloaded counts as left.</summary>
public sealed class Ladder : AttachmentObject
{
    protected override void OnTriggerOccupied(Collider other) => other.Find<ILadder>()?.ActiveLadder(true);

    protected override void OnTriggerLeft(Collider other) => other.Find<ILadder>()?.ActiveLadder(false);
}
