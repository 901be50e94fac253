using System.Text.Json;
using System.Text.Json.Serialization;

namespace Blokhaven.Engine;

/// <summary>A named set of things that the player can do, and the keys and sticks that do them.</summary>
public sealed record ActionMap(string Name, MappedAction[] Actions)
{
    /// <summary>A map begins disabled. Disabling it cancels whatever is under way.</summary>
    [JsonIgnore]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (!value)
                Array.ForEach(Actions, static action => action.Cancel());
        }
    }

    public MappedAction this[string name] =>
        Array.Find(Actions, action => action.Name == name)
        ?? throw new KeyNotFoundException($"The map {Name} has no action called {name}.");

    /// <summary>A new map, from a shipped JSON description.</summary>
    public static ActionMap Load(string path) =>
        JsonSerializer.Deserialize(Content.ReadBytes(path), ActionMapJson.Default.ActionMap)!;

    /// <summary>Reads this frame's input and tells the listeners of each action. Call it once a frame.</summary>
    public void Poll()
    {
        foreach (var action in Actions)
        {
            if (Enabled)
                action.Poll();
        }
    }
}

/// <summary>Reads the description of an <see cref="ActionMap"/>, and refuses a misspelt one.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UseStringEnumConverter = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectRequiredConstructorParameters = true
)]
[JsonSerializable(typeof(ActionMap))]
internal sealed partial class ActionMapJson : JsonSerializerContext;
