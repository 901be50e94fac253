using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Blokhaven.Bench;

/// <summary>A saved file, or a copy of the profile, that a damage is done to.</summary>
internal enum Target
{
    ProfileFile,
    ProfileInPreferences,
    Preferences,
    SlotFile,
    BothProfiles,
}

/// <summary>One way of spoiling saved data: the bytes of a file, the JSON inside it, or the file system around it.</summary>
/// <param name="Change">Makes the damaged content from the sound one; null where the damage is a folder.</param>
/// <param name="InJson">Works on the JSON text, which for a slot file is inside its compression.</param>
/// <param name="FolderAt">For a folder damage, where the folder goes, from the path of the file.</param>
internal sealed record Damage(
    string Name,
    Func<byte[], Random, byte[]>? Change,
    bool InJson = false,
    Func<string, string>? FolderAt = null
)
{
    /// <summary>Stands in the JSON for a token that the document model cannot hold, and is swapped for it in the text.</summary>
    private const string Placeholder = "\u0001damage\u0001";

    /// <summary>The chance that a walk into the JSON stops at a container rather than going deeper.</summary>
    private const double StopChance = 0.35;

    private const int DeepNesting = 100_000;
    private const int LongText = 1 << 20;

    private static readonly string[] hugeNumbers =
    [
        "1e400",
        "-1e400",
        "1e-400",
        "9223372036854775808",
        "-9223372036854775809",
        "2147483648",
        "-2147483649",
        "123456789012345678901234567890",
        "1.5",
        "-1",
        "NaN",
        "Infinity",
    ];

    private static readonly string[] otherRoots = ["[]", "\"profile\"", "0", "true", "null", "{}", "[{}]"];

    public static IReadOnlyList<Damage> All { get; } =
    [
        new("cut short", (bytes, chance) => bytes[..chance.Next(bytes.Length)]),
        new("empty", (_, _) => []),
        new("bytes flipped", FlipBytes),
        new("a stretch overwritten with garbage", OverwriteStretch),
        new("garbage in its place", (_, chance) => Garbage(chance, chance.Next(1, 4096))),
        new("garbage appended", (bytes, chance) => [.. bytes, .. Garbage(chance, chance.Next(1, 256))]),
        new("zeroed, as after a crash of the machine", (bytes, _) => new byte[bytes.Length]),
        new("a value of the wrong type", (bytes, chance) => InJsonNode(bytes, chance, WrongType), InJson: true),
        new(
            "a huge or impossible number",
            (bytes, chance) => InJsonNode(bytes, chance, (_, _) => hugeNumbers[chance.Next(hugeNumbers.Length)]),
            InJson: true
        ),
        new("a member missing", RemoveMember, InJson: true),
        new("a value made null", (bytes, chance) => InJsonNode(bytes, chance, (_, _) => "null"), InJson: true),
        new(
            "another kind of document",
            (_, chance) => Encoding.UTF8.GetBytes(otherRoots[chance.Next(otherRoots.Length)]),
            InJson: true
        ),
        new(
            "nested far too deep",
            (bytes, chance) =>
                InJsonNode(bytes, chance, (_, _) => new string('[', DeepNesting) + new string(']', DeepNesting)),
            InJson: true
        ),
        new(
            "a text a megabyte long",
            (bytes, chance) => InJsonNode(bytes, chance, (_, _) => $"\"{new string('x', LongText)}\""),
            InJson: true
        ),
        new("bytes that are not UTF-8 inside a text", BreakEncoding, InJson: true),
        new("a folder in its place", null, FolderAt: path => path),
        new("a folder where its new copy is written", null, FolderAt: path => path + ".tmp"),
    ];

    /// <summary>Whether this damage can be done to a target: a copy kept inside another file has no folder.</summary>
    public bool Fits(Target target) =>
        FolderAt is null || target is Target.ProfileFile or Target.Preferences or Target.SlotFile;

    /// <summary>Whether the program may fail to write because of this damage.</summary>
    public bool BlocksWriting => FolderAt is not null;

    public override string ToString() => Name;

    private static byte[] Garbage(Random chance, int length)
    {
        var bytes = new byte[length];
        chance.NextBytes(bytes);
        return bytes;
    }

    private static byte[] FlipBytes(byte[] bytes, Random chance)
    {
        byte[] damaged = [.. bytes];
        for (int flips = chance.Next(1, 9); flips > 0 && damaged.Length > 0; flips--)
            damaged[chance.Next(damaged.Length)] ^= (byte)(1 << chance.Next(8));
        return damaged;
    }

    private static byte[] OverwriteStretch(byte[] bytes, Random chance)
    {
        byte[] damaged = [.. bytes];
        int start = chance.Next(damaged.Length);
        chance.NextBytes(damaged.AsSpan(start, Math.Min(chance.Next(1, 512), damaged.Length - start)));
        return damaged;
    }

    private static byte[] BreakEncoding(byte[] bytes, Random chance)
    {
        int[] quotes = [.. Enumerable.Range(0, bytes.Length).Where(at => bytes[at] == '"')];
        int at = quotes.Length == 0 ? 0 : quotes[chance.Next(quotes.Length)] + 1;
        return [.. bytes[..at], 0xC3, 0x28, 0xFF, .. bytes[at..]];
    }

    private static string WrongType(JsonNode? node, Random chance)
    {
        string[] others = node?.GetValueKind() switch
        {
            JsonValueKind.Object => ["[]", "7", "\"text\"", "false"],
            JsonValueKind.Array => ["{}", "7", "\"text\"", "true"],
            JsonValueKind.String => ["7", "{}", "[]", "true"],
            JsonValueKind.Number => ["\"7\"", "{}", "[1]", "true"],
            _ => ["\"true\"", "{}", "[]", "1"],
        };
        return others[chance.Next(others.Length)];
    }

    private static byte[] RemoveMember(byte[] bytes, Random chance)
    {
        var root = JsonNode.Parse(bytes);
        var objects = Containers(root).OfType<JsonObject>().Where(found => found.Count > 0).ToArray();
        if (objects.Length > 0)
        {
            var chosen = objects[chance.Next(objects.Length)];
            chosen.Remove(chosen.ElementAt(chance.Next(chosen.Count)).Key);
        }
        return Encoding.UTF8.GetBytes(root?.ToJsonString() ?? "null");

        // The containers along one random walk from the root.
        IEnumerable<JsonNode> Containers(JsonNode? node)
        {
            while (node is JsonObject or JsonArray)
            {
                yield return node;
                node = Child(node, chance);
            }
        }
    }

    /// <summary>Replaces one node, found by a random walk from the root, with the JSON text that is made for it.</summary>
    private static byte[] InJsonNode(byte[] bytes, Random chance, Func<JsonNode?, Random, string> replacement)
    {
        var root = JsonNode.Parse(bytes);
        JsonNode? parent = null;
        var node = root;
        object? place = null;
        while (node is JsonObject or JsonArray && (parent is null || chance.NextDouble() > StopChance))
        {
            var (child, at) = ChildAndPlace(node, chance);
            if (at is null)
                break;
            (parent, node, place) = (node, child, at);
        }

        string made = replacement(node, chance);
        switch (parent, place)
        {
            case (JsonObject owner, string name):
                owner[name] = Placeholder;
                break;
            case (JsonArray owner, int index):
                owner[index] = Placeholder;
                break;
            default:
                return Encoding.UTF8.GetBytes(made);
        }
        string marked = JsonValue.Create(Placeholder).ToJsonString();
        return Encoding.UTF8.GetBytes(root!.ToJsonString().Replace(marked, made, StringComparison.Ordinal));
    }

    private static JsonNode? Child(JsonNode node, Random chance) => ChildAndPlace(node, chance).Child;

    private static (JsonNode? Child, object? At) ChildAndPlace(JsonNode node, Random chance) =>
        node switch
        {
            JsonObject { Count: > 0 } members when members.ElementAt(chance.Next(members.Count)) is var (name, value) =>
                (value, name),
            JsonArray { Count: > 0 } items when chance.Next(items.Count) is var index => (items[index], index),
            _ => (null, null),
        };
}
