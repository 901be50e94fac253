using System.Globalization;

namespace Blokhaven;

/// <summary>Creates, enters and deletes the worlds of the profile.</summary>
public static class WorldSlots
{
    private const int FirstNumber = 10;

    /// <summary>The program carries no regional formats, and this order is read alike in every language.</summary>
    private const string DateFormat = "yyyy-MM-dd HH:mm";

    public static bool HasRoom => GlobalData.saveData.saveSlots.Count < StaticData.maxSaveSlot;

    public static void Play(SaveSlot slot)
    {
        Choose(slot);
        GlobalEvent.clickPlay.Raise();
        LoadSceneHandler.instance.LoadScene(GameScene.game, closeLoad: false);
    }

    /// <summary>Gives a new slot its key and its date, adds it to the profile and enters it.</summary>
    /// <returns>False, with nothing added, if the world is a pre-built map that could not be copied.</returns>
    public static bool Create(SaveSlot slot)
    {
        var profile = GlobalData.saveData;

        // A file that no slot names is left from a profile that was lost. It is somebody's world, so it stays as it is.
        do
        {
            profile.worldCreatedCount = Math.Max(FirstNumber, profile.worldCreatedCount + 1);
            slot.key = SlotFile.KeyOf(profile.worldCreatedCount);
        } while (File.Exists(SlotFile.PathOf(slot.key)));

        if (slot.worldType != WorldType.Standart && !TryCopyMap(slot))
            return false;
        slot.dateCreate = Time.LocalNow.ToString(DateFormat, CultureInfo.InvariantCulture);
        profile.saveSlots.Add(slot);
        Choose(slot);
        GlobalEvent.newWorldSlot.Raise();
        LoadSceneHandler.instance.LoadScene(GameScene.game, closeLoad: false);
        return true;
    }

    public static void Delete(SaveSlot slot)
    {
        Preferences.Remove(slot.key);
        try
        {
            if (SlotFile.IsKey(slot.key))
                File.Delete(SlotFile.PathOf(slot.key));
        }
        catch (Exception failure) when (SafeFile.IsRefusal(failure))
        {
            Log.Error($"The file of {slot.key} could not be deleted.", failure);
        }
        GlobalData.saveData.saveSlots.Remove(slot);
    }

    private static void Choose(SaveSlot slot) =>
        (GlobalData.saveSlot, GlobalData.worldInfo) = (slot, DataBase.instance.GetWorldInfo(slot.worldType));

    private static bool TryCopyMap(SaveSlot slot)
    {
        try
        {
            SafeFile.WriteBytes(SlotFile.PathOf(slot.key), DataBase.instance.GetSaveWorld(slot.worldType));
            return true;
        }
        catch (Exception failure) when (SafeFile.IsRefusal(failure))
        {
            Log.Error($"The map {slot.worldType} could not be copied.", failure);
            return false;
        }
    }
}
