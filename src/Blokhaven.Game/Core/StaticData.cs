namespace Blokhaven;

/// <summary>The constants that the whole game shares.</summary>
public static class StaticData
{
    /// <summary>How far a face's texture coordinates stay inside its tile, so that neighbours do not bleed in.</summary>
    public const float textureOffset = 0.001f;

    /// <summary>The side of one tile of the block atlas, in texture coordinates.</summary>
    public const float tileSize = 0.0666666627f;

    public const float offsetMiniTile = 0.0458333306f;
    public const float worldLight = 0.99f;
    public const float shadown = 0.15f;

    /// <summary>The share of a hit that one armour point takes off.</summary>
    public const float armorRatio = 0.025f;

    public const int chunkSize = 12;
    public const int chunkHeight = 100;

    /// <summary>The height of the world's floor.</summary>
    public const int endHeight = -99;

    /// <summary>Below this height the player is shown the underground chunks around.</summary>
    public const int startDepthChunk = 10;

    // The ranges are in chunks, to each side of the player's.
    public const int chunkDrawingRange = 6;
    public const int chunkDrawingRangeMin = 1;
    public const int chunkDrawingRangeCave = 4;

    public const int waterLevel = 21;
    public const int lavaLevel = -68;
    public const int groundX = 150;
    public const int groundY = 150;
    public const int biomX = 30;
    public const int biomY = 30;

    /// <summary>Seconds in a day and its night.</summary>
    public const int dayTime = 1200;

    public const int mountainHeight = 41;
    public const int coinOffset = 12;
    public const int maxSaveSlot = 20;
    public const int chestSlots = 28;
    public const bool circle = false;

    /// <summary>The prices, in coins, of item packs 1 to 5.</summary>
    public static readonly IReadOnlyList<int> packPrice = [750, 750, 950, 1100, 1050];

    /// <summary>The coins of the seven daily rewards.</summary>
    public static readonly IReadOnlyList<int> dailyReward = [10, 20, 30, 40, 50, 70, 100];
}
