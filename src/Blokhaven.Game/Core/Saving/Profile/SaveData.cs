namespace Blokhaven;

public static partial class GlobalData
{
    /// <summary>The player's profile. The names and the order of its fields are the file's format.</summary>
    public sealed class SaveData
    {
        /// <summary>The defaults of the first start were applied.</summary>
        public bool newGame;

        /// <summary>The language was taken from the system, which happens once.</summary>
        public bool newLanguage;

        /// <summary>The consent panel was accepted.</summary>
        public bool rules;

        public bool noSound;
        public bool noMusic;

        /// <summary>The player agreed to rate the game.</summary>
        public bool rate;

        /// <summary>The review prompt is put off until <see cref="dateTimeRate"/>.</summary>
        public bool awaitRate;

        /// <summary>An unlocked daily reward waits to be taken.</summary>
        public bool stopDailyReward;

        public int coin;
        public int language;
        public int quality;
        public int loadBackground;

        /// <summary>Worlds created so far, which numbers the next slot's key.</summary>
        public int worldCreatedCount;

        /// <summary>Daily rewards unlocked.</summary>
        public int dailyReward;

        /// <summary>Daily rewards taken.</summary>
        public int takeDailyReward;

        // The numbers of the next captured templates.
        public int saveBuildingCount;
        public int saveTreeCount;

        // Times as DateTimeHelper writes them; empty until set.
        public string newGameDateTime = "";
        public string saveDateTime = "";
        public string dateTimeRate = "";
        public string dailyRewardDateTime = "";

        /// <summary>The worlds, in order of creation.</summary>
        public List<SaveSlot> saveSlots = [];

        public List<WorldType> challengeCompleted = [];

        /// <summary>One record for each row of the quest table.</summary>
        public List<QuestSave> quest = [];

        /// <summary>The current quest of the survival chain.</summary>
        public QuestSave survivalQuest = new();

        /// <summary>The ids of the item packs bought.</summary>
        public List<int> buyPackItem = [];
    }
}
