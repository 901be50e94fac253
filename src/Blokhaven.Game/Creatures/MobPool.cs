namespace Blokhaven;

/// <summary>The pool of creatures, with a queue for each kind.</summary>
public sealed class MobPool : ObjectPoolDictionary
{
    /// <summary>Null for a kind that has no template.</summary>
    public Mob? GetMob(Float3 position, MobType type) => (Mob?)GetObject(type.ToString(), position);

    protected override ObjectTemplate? GetTemplate(string name) => MobTemplates.Find(Enum.Parse<MobType>(name));
}
