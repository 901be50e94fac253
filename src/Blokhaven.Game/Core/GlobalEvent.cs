namespace Blokhaven;

/// <summary>The hub through which the parts of the game talk to one another. Main thread only.</summary>
public static class GlobalEvent
{
    /// <summary>Move vector from stick or keys (x strafe, y forward).</summary>
    public static readonly Signal<Float2> moveInput = new();

    /// <summary>Look delta from touch drag or mouse.</summary>
    public static readonly Signal<Float2> lookInput = new();

    /// <summary>Fly up/down input: +1 up, -1 down, 0 stop.</summary>
    public static readonly Signal<int> flyMoveInput = new();

    /// <summary>Pointer action: button (0 hold/break, 1 tap/use), screen position, pressed.</summary>
    public static readonly Signal<int, Float2, bool> clickInput = new();

    /// <summary>Toggle flying (creative mode).</summary>
    public static readonly Signal flyActiveInput = new();

    /// <summary>Inventory key pressed.</summary>
    public static readonly Signal clickInventoryInput = new();

    /// <summary>Pause key pressed.</summary>
    public static readonly Signal clickPauseInput = new();

    /// <summary>Jump pressed.</summary>
    public static readonly Signal jumpInput = new();

    /// <summary>Talk button pressed near a villager.</summary>
    public static readonly Signal talkInput = new();

    /// <summary>Hotbar slot chosen by index.</summary>
    public static readonly Signal<int> slotInput = new();

    /// <summary>Player head went under water (true) or surfaced (false).</summary>
    public static readonly Signal<bool> playerSwimFull = new();

    /// <summary>Guardian toll dialog closed; true when the player paid.</summary>
    public static readonly Signal<bool> guardianBuildingClose = new();

    /// <summary>A villager within talking distance of the player came into view (true), or none is left in view (false).</summary>
    public static readonly Signal<bool> talkTrigger = new();

    /// <summary>A flying coin reached the wallet; true if it flew fast.</summary>
    public static readonly Signal<bool> endMoveCoint = new();

    /// <summary>Player entered water at this position.</summary>
    public static readonly Signal<Float3> playerSwimStart = new();

    /// <summary>Bucket filled with water at this position.</summary>
    public static readonly Signal<Float3> fillBucket = new();

    /// <summary>Water poured from a bucket at this position.</summary>
    public static readonly Signal<Float3> pourBucket = new();

    /// <summary>Every frame.</summary>
    public static readonly Signal update = new();

    /// <summary>Every physics step.</summary>
    public static readonly Signal fixedUpdate = new();

    /// <summary>Every second of game time; nearly all of the game's timers count these.</summary>
    public static readonly Signal second = new();

    /// <summary>Every tenth of a second of game time.</summary>
    public static readonly Signal miniSecond = new();

    /// <summary>Settings button clicked; open settings panel.</summary>
    public static readonly Signal clickSetting = new();

    /// <summary>Inventory screen opened.</summary>
    public static readonly Signal openInventory = new();

    /// <summary>Inventory screen closed.</summary>
    public static readonly Signal closeInventory = new();

    /// <summary>Shop or item-pack panel opened.</summary>
    public static readonly Signal openShop = new();

    /// <summary>Shop or item-pack panel closed.</summary>
    public static readonly Signal closeShop = new();

    /// <summary>Quest panel opened.</summary>
    public static readonly Signal openQuest = new();

    /// <summary>Quest panel closed.</summary>
    public static readonly Signal closeQuest = new();

    /// <summary>Back command executed by the panel stack.</summary>
    public static readonly Signal back = new();

    /// <summary>First chunk-building pass of the loaded world finished.</summary>
    public static readonly Signal worldCreated = new();

    /// <summary>A later chunk-building pass finished (streaming or regeneration).</summary>
    public static readonly Signal worldUpdate = new();

    /// <summary>Player picked up a key.</summary>
    public static readonly Signal takeKey = new();

    /// <summary>In-game modal panel opened; player input stops.</summary>
    public static readonly Signal openGamePanel = new();

    /// <summary>In-game modal panel closed.</summary>
    public static readonly Signal closeGamePanel = new();

    /// <summary>Pausing panel opened.</summary>
    public static readonly Signal openPauseGamePanel = new();

    /// <summary>Pausing panel closed.</summary>
    public static readonly Signal closePauseGamePanel = new();

    /// <summary>The extra chunks that were asked for are in place.</summary>
    public static readonly Signal newChunksGenerated = new();

    /// <summary>Asks block layers to reload biome-dependent lists.</summary>
    public static readonly Signal newBiom = new();

    /// <summary>The player stopped breaking a block; its cracks are cleared.</summary>
    public static readonly Signal endDestroyBlock = new();

    /// <summary>Inventory slots changed; views and held item refresh.</summary>
    public static readonly Signal updateItem = new();

    /// <summary>Armor slots changed; armor value display refreshes.</summary>
    public static readonly Signal updateArmor = new();

    /// <summary>Crafting started; storage views refresh their slots.</summary>
    public static readonly Signal startCraft = new();

    /// <summary>Trader villager talked to; open trader panel.</summary>
    public static readonly Signal clickOpenTrader = new();

    /// <summary>Menu scene started.</summary>
    public static readonly Signal openSceneMenu = new();

    /// <summary>Game scene started (world about to load).</summary>
    public static readonly Signal openSceneGame = new();

    /// <summary>Respawn point (bed) set, moved or removed.</summary>
    public static readonly Signal updateSpawn = new();

    /// <summary>Player died.</summary>
    public static readonly Signal deathPlayer = new();

    /// <summary>Player left the world, far above or below it, and dies.</summary>
    public static readonly Signal heightLimit = new();

    /// <summary>Bow drawn (player has arrows).</summary>
    public static readonly Signal startAim = new();

    /// <summary>Bow shot or aiming cancelled.</summary>
    public static readonly Signal endAim = new();

    /// <summary>Bow draw attempted without arrows.</summary>
    public static readonly Signal noArrow = new();

    /// <summary>Player entered crafting-table zone; crafting speeds up.</summary>
    public static readonly Signal startFastCraft = new();

    /// <summary>Player left crafting-table zone.</summary>
    public static readonly Signal endFastCraft = new();

    /// <summary>A button of the interface was clicked.</summary>
    public static readonly Signal clickButton = new();

    /// <summary>Player lost health.</summary>
    public static readonly Signal takeDamage = new();

    /// <summary>Player regained health.</summary>
    public static readonly Signal takeHealth = new();

    /// <summary>Player takes no harm for so many seconds.</summary>
    public static readonly Signal<float> sparePlayer = new();

    /// <summary>Player food decreased.</summary>
    public static readonly Signal spendFood = new();

    /// <summary>Player ate food.</summary>
    public static readonly Signal eatingFood = new();

    /// <summary>Player oxygen decreased under water.</summary>
    public static readonly Signal spendOxygen = new();

    /// <summary>Player reached own death marker; marker cleared.</summary>
    public static readonly Signal hidenDeathPoint = new();

    /// <summary>Oxygen restored after surfacing.</summary>
    public static readonly Signal addOxygen = new();

    /// <summary>Respawn at last ground position after rewarded ad.</summary>
    public static readonly Signal respawnPlayerAds = new();

    /// <summary>Respawn at a random nearby position.</summary>
    public static readonly Signal respawnPlayerRandom = new();

    /// <summary>Respawn at the bed (random position if none).</summary>
    public static readonly Signal respawnPlayerBed = new();

    /// <summary>Player entered a comfort zone (health regenerates).</summary>
    public static readonly Signal startComfort = new();

    /// <summary>Player left the comfort zone.</summary>
    public static readonly Signal endComfort = new();

    /// <summary>Mob no longer targeted.</summary>
    public static readonly Signal unselectMob = new();

    /// <summary>Cow no longer targeted.</summary>
    public static readonly Signal unselectCow = new();

    /// <summary>Player left the water.</summary>
    public static readonly Signal playerSwimEnd = new();

    /// <summary>Player dismounted the horse.</summary>
    public static readonly Signal endPlayerDrive = new();

    /// <summary>Day-night cycle entered night.</summary>
    public static readonly Signal startNight = new();

    /// <summary>Night ended, day began.</summary>
    public static readonly Signal endNight = new();

    /// <summary>Player quits to the main menu from the pause panel.</summary>
    public static readonly Signal returnMenu = new();

    /// <summary>Respawn chosen in the pause menu; the player dies.</summary>
    public static readonly Signal rebirthPlayer = new();

    /// <summary>The world is about to be saved: creatures and drops write their state into their records.</summary>
    public static readonly Signal timerSaveGame = new();

    /// <summary>Item pack bought for coins.</summary>
    public static readonly Signal purchase = new();

    /// <summary>World save ended.</summary>
    public static readonly Signal endSaveGame = new();

    /// <summary>Save slot deleted.</summary>
    public static readonly Signal removeWorldSlot = new();

    /// <summary>Settings panel closed; settings changed.</summary>
    public static readonly Signal newSetting = new();

    /// <summary>New world slot created.</summary>
    public static readonly Signal newWorldSlot = new();

    /// <summary>Save slot edited (name or options).</summary>
    public static readonly Signal saveWorldSlot = new();

    /// <summary>Interface language changed.</summary>
    public static readonly Signal newLanguage = new();

    /// <summary>Death panel opened.</summary>
    public static readonly Signal openDeathPanel = new();

    /// <summary>The advertising service ended its initialisation (successfully or not).</summary>
    public static readonly Signal initAds = new();

    /// <summary>The wallet finished counting up its new coins.</summary>
    public static readonly Signal endAddCoin = new();

    /// <summary>Rate prompt opened.</summary>
    public static readonly Signal openRateGame = new();

    /// <summary>Rate prompt closed.</summary>
    public static readonly Signal closeRateGame = new();

    /// <summary>Full-screen advertisement started showing.</summary>
    public static readonly Signal startAds = new();

    /// <summary>Full-screen advertisement closed.</summary>
    public static readonly Signal endAds = new();

    /// <summary>Player placed far away; world regenerates around the new position.</summary>
    public static readonly Signal spawnNewPositionPlayer = new();

    /// <summary>The walkable ground changed; creatures look for their paths again.</summary>
    public static readonly Signal updateNavMesh = new();

    /// <summary>Cow milked into a bucket.</summary>
    public static readonly Signal milkingCow = new();

    /// <summary>Player went underground.</summary>
    public static readonly Signal playerStartDepth = new();

    /// <summary>Player came back to the surface.</summary>
    public static readonly Signal playerEndDepth = new();

    /// <summary>Underground fog fade-out finished.</summary>
    public static readonly Signal playerEndDepthFog = new();

    /// <summary>Composter progress changed while its panel is open.</summary>
    public static readonly Signal updateComposter = new();

    /// <summary>Fertilizer applied to a plant.</summary>
    public static readonly Signal useFertilizer = new();

    /// <summary>A tool turned a block into another.</summary>
    public static readonly Signal useReplacementBlock = new();

    /// <summary>Player declined to rate the game.</summary>
    public static readonly Signal noRate = new();

    /// <summary>Player chose to rate the game.</summary>
    public static readonly Signal rate = new();

    /// <summary>Play pressed for the chosen save slot.</summary>
    public static readonly Signal clickPlay = new();

    /// <summary>Challenge map finished (cup reached).</summary>
    public static readonly Signal completedChallenge = new();

    /// <summary>Next survival-chain quest started.</summary>
    public static readonly Signal newQuestSurvival = new();

    /// <summary>Survival quest progress changed.</summary>
    public static readonly Signal updateQuestSurvival = new();

    /// <summary>Quest reward collected.</summary>
    public static readonly Signal addRewardQuest = new();

    /// <summary>Regeneration boost started (after rewarded ad).</summary>
    public static readonly Signal useBoost = new();

    /// <summary>Regeneration boost expired.</summary>
    public static readonly Signal endBoost = new();

    /// <summary>Craftsman villager talked to; open boost panel.</summary>
    public static readonly Signal clickOpenBoost = new();

    /// <summary>Last survival-chain quest completed.</summary>
    public static readonly Signal completedQuestSurvival = new();

    /// <summary>Start panel initialised; play begins.</summary>
    public static readonly Signal startGame = new();

    /// <summary>Next daily reward unlocked.</summary>
    public static readonly Signal newDailyReward = new();

    /// <summary>Daily reward taken.</summary>
    public static readonly Signal takeDailyReward = new();

    /// <summary>Quest button clicked.</summary>
    public static readonly Signal clickOpenQuest = new();

    /// <summary>Village-loader block used; open the saved-building list.</summary>
    public static readonly Signal clickOpenLoadVillage = new();

    /// <summary>Saved-building list panel closed.</summary>
    public static readonly Signal closeLoadVillage = new();

    /// <summary>Player entered a guarded building; open toll dialog.</summary>
    public static readonly Signal guardianBuildingTrigger = new();

    /// <summary>Item bought from the trader.</summary>
    public static readonly Signal buyTraderItem = new();

    /// <summary>Item sold to the trader.</summary>
    public static readonly Signal sellTraderItem = new();

    /// <summary>Block at position broken or removed.</summary>
    public static readonly Signal<Int3, BlockInfo> destroyBlock = new();

    /// <summary>Player started breaking the block at position.</summary>
    public static readonly Signal<Int3, BlockInfo> startDestroyBlock = new();

    /// <summary>Block placed at position.</summary>
    public static readonly Signal<Int3, BlockInfo> spawnBlock = new();

    /// <summary>One-block broken; it drops a block.</summary>
    public static readonly Signal<Int3, BlockInfo> destroyOneBlock = new();

    /// <summary>Hit on a block: damage so far, strength, hit point.</summary>
    public static readonly Signal<float, float, Float3, BlockInfo> damageBlock = new();

    /// <summary>Item thrown out of the inventory at position.</summary>
    public static readonly Signal<Float3, Item> discardItem = new();

    /// <summary>One-block broken; it drops an item.</summary>
    public static readonly Signal<Float3, Item, BlockInfo> destroyOneBlockItem = new();

    /// <summary>Crafting finished; item produced.</summary>
    public static readonly Signal<Item> endCraft = new();

    /// <summary>Player received an item (pickup or harvest).</summary>
    public static readonly Signal<Item> takeItem = new();

    /// <summary>Baking finished; item produced.</summary>
    public static readonly Signal<Item> endBaking = new();

    /// <summary>Chest opened: its slots and the chest's item kind.</summary>
    public static readonly Signal<List<SlotItem>, ItemType> openChest = new();

    /// <summary>Storage object destroyed; contents drop at position.</summary>
    public static readonly Signal<List<SlotItem>, Float3> destroyChest = new();

    /// <summary>Furnace or campfire opened.</summary>
    public static readonly Signal<BakingTool> openBaking = new();

    /// <summary>Composter opened.</summary>
    public static readonly Signal<ComposterData> openComposter = new();

    /// <summary>Light source added at position with radius.</summary>
    public static readonly Signal<Int3, int> spawnLight = new();

    /// <summary>Light source removed at position.</summary>
    public static readonly Signal<Int3> destroyLight = new();

    /// <summary>The chunk at this origin appeared; creatures may spawn there.</summary>
    public static readonly Signal<Int3> genereteChunk = new();

    /// <summary>Player object placed and activated after (re)spawn.</summary>
    public static readonly Signal<SceneObject> spawnPlayer = new();

    /// <summary>Creature died at the position with its drops.</summary>
    public static readonly Signal<Float3, List<Item>> deathMob = new();

    /// <summary>Plant object destroyed; drops at position.</summary>
    public static readonly Signal<Float3, List<Item>> destroyObject = new();

    /// <summary>Mob targeted: name and health.</summary>
    public static readonly Signal<string, HealthState> selectMob = new();

    /// <summary>Cow targeted, with how near it is to giving milk.</summary>
    public static readonly Signal<float> selectCow = new();

    /// <summary>Every second, how near the targeted cow is to giving milk.</summary>
    public static readonly Signal<float> updateCow = new();

    /// <summary>Targeted mob lost health.</summary>
    public static readonly Signal<HealthState> takeDamageMob = new();

    /// <summary>Targeted mob regained health.</summary>
    public static readonly Signal<HealthState> takeHealthMob = new();

    /// <summary>TNT exploded at position.</summary>
    public static readonly Signal<Float3> explosionTNT = new();

    /// <summary>This chunk's navigation mesh has changed.</summary>
    public static readonly Signal<ChunkRenderer> updateChunk = new();

    /// <summary>This chunk object went back to its pool.</summary>
    public static readonly Signal<ChunkRenderer> disableChunk = new();

    /// <summary>Player mounted this horse.</summary>
    public static readonly Signal<SceneObject> startPlayerDrive = new();

    /// <summary>Many blocks removed at once (explosion): their positions and the drops.</summary>
    public static readonly Signal<List<Int3>, List<Item>> destroyListBlock = new();

    /// <summary>Edit pressed on a save slot.</summary>
    public static readonly Signal<SaveSlot> clickEditSave = new();

    /// <summary>Save slot selected in the list.</summary>
    public static readonly Signal<SaveSlotView> choseSaveSlot = new();

    /// <summary>A spawn egg was used; this creature is to appear.</summary>
    public static readonly Signal<MobData> useSpawnMob = new();

    /// <summary>Incubator hatched a mob.</summary>
    public static readonly Signal<MobData> incubatorSpawnMob = new();

    /// <summary>One-block broken; it spawns a mob.</summary>
    public static readonly Signal<MobData, BlockInfo> destroyOneBlockMob = new();

    /// <summary>The player's hit killed a creature of this kind.</summary>
    public static readonly Signal<MobType> killMob = new();

    /// <summary>A composter made this much fertilizer.</summary>
    public static readonly Signal<int> craftFertilizer = new();

    /// <summary>This many coins were spent.</summary>
    public static readonly Signal<int> spendCoint = new();

    /// <summary>The quest with this id was completed.</summary>
    public static readonly Signal<int> completedQuest = new();

    /// <summary>The item pack with this id was clicked.</summary>
    public static readonly Signal<int> clickOpenPack = new();

    /// <summary>The shop is to open at this chapter.</summary>
    public static readonly Signal<int> clickOpenShop = new();

    /// <summary>Coins added: amount, animation start position, fast.</summary>
    public static readonly Signal<int, Float3, bool> addCoint = new();

    /// <summary>A slot's item was replaced by a new item of this kind and count (bucket filled, cow milked).</summary>
    public static readonly Signal<ItemType, int> replacementItem = new();

    /// <summary>A block was replaced by one of this kind.</summary>
    public static readonly Signal<BlockType> replacementBlock = new();

    /// <summary>Recipes discovered: the item kinds newly craftable.</summary>
    public static readonly Signal<List<ItemType>> newRecipe = new();

    /// <summary>Saved building chosen for loading.</summary>
    public static readonly Signal<SaveBuilding> choseLoadVillage = new();
}
