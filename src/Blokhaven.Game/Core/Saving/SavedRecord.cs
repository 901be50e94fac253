namespace Blokhaven;

/// <summary>A record of a slot file. A save copies it, so that play can go on while the copy is written.</summary>
public abstract class SavedRecord<T>
    where T : SavedRecord<T>
{
    /// <summary>A copy that no later change of this record reaches.</summary>
    public T Copy()
    {
        var copy = (T)MemberwiseClone();
        copy.Unshare();
        return copy;
    }

    /// <summary>Replaces the lists and records that a fresh copy still shares with its original by copies.</summary>
    protected virtual void Unshare() { }
}

/// <summary>Copies whole lists of records.</summary>
public static class SavedRecordLists
{
    public static List<T> CopyAll<T>(this List<T> records)
        where T : SavedRecord<T> => records.ConvertAll(static record => record.Copy());
}
