using System.Text.Json.Serialization;

namespace Blokhaven;

/// <summary>An item that lies in the world.</summary>
public sealed class DropData : SavedRecord<DropData>
{
    public Float3 spawnPosition;

    [JsonRequired]
    public Item item = new();

    protected override void Unshare() => item = item.Copy();
}
