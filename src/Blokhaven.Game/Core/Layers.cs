namespace Blokhaven;

/// <summary>The layers that the game's objects are on, for cameras and for physics.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Chunks.</summary>
    public const int Ground = 1;

    public const int Player = 2;

    /// <summary>Placed objects, which are not drawn from afar.</summary>
    public const int Objects = 3;

    /// <summary>What can be aimed at but is walked through: grass, flowers, torches.</summary>
    public const int Plants = 4;

    public const int Creatures = 5;
    public const int Drops = 6;

    /// <summary>Trigger volumes.</summary>
    public const int Zones = 7;

    /// <summary>The hand and what it holds, drawn over the world so that it never pokes into a wall.</summary>
    public const int Hand = 8;

    /// <summary>Drops that pass through one another too.</summary>
    public const int layerNoCollision = 23;

    /// <summary>The empty cells round the block underfoot, which only a tap to use meets.</summary>
    public const int AirCells = 9;

    public const int Debris = 10;

    /// <summary>Unseen walls over fences: they stop walkers, and nothing that is aimed or thrown.</summary>
    public const int Barriers = 11;

    /// <summary>What the player's aim stops at.</summary>
    public static LayerMask Aimable => LayerMask.Of(Ground, Objects, Plants, Creatures);

    /// <summary>What stops a blow or an arrow, where it is solid.</summary>
    public static LayerMask Surfaces => LayerMask.Of(Ground, Objects);

    /// <summary>What a character can stand on.</summary>
    public static LayerMask Footing => LayerMask.Of(Ground, Objects, Barriers);

    /// <summary>Tells the physics which layers pass through each other.</summary>
    public static void SetUpCollisions()
    {
        Physics.KeepApart(Drops, Player, Creatures, Plants, Zones);
        Physics.KeepApart(layerNoCollision, layerNoCollision, Drops, Player, Creatures, Plants, Zones);
        Physics.KeepApart(Creatures, Plants);
        Physics.KeepApart(Barriers, Drops, layerNoCollision, Debris);
        Physics.KeepApart(Debris, Debris, Player, Creatures, Drops, layerNoCollision, Plants, Zones);
    }
}
