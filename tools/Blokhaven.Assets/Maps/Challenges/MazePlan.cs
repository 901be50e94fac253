namespace Blokhaven.Assets;

/// <summary>A square maze of rooms round (0, 0), with just one way between any two of them.</summary>
internal sealed class MazePlan
{
    private readonly Dictionary<Int3, List<Facing>> exits = [];
    private readonly Func<Int3, bool> isRoom;
    private readonly int seed;

    public MazePlan(Int3 entrance, Func<Int3, bool> isRoom, int seed)
    {
        (this.isRoom, this.seed) = (isRoom, seed);
        exits[entrance] = [];
        Dig(entrance);
    }

    /// <summary>Each room with the sides on which it is open.</summary>
    public IReadOnlyDictionary<Int3, List<Facing>> Exits => exits;

    private void Dig(Int3 room)
    {
        foreach (var side in Enum.GetValues<Facing>().OrderBy(side => Scatter.At(room.x, room.z, 4 * seed + (int)side)))
        {
            var next = room + side.Step();
            if (!isRoom(next) || !exits.TryAdd(next, [side.Turned(2)]))
                continue;
            exits[room].Add(side);
            Dig(next);
        }
    }
}
