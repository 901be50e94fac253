using System.Text.Json;
using System.Text.Json.Serialization;

namespace Terrastack;

/// <summary>Piles of noise layers that together give one value from 0 to 1 for each point of the plane.</summary>
public sealed class Stack
{
    /// <summary>A point is divided by the width and the height before a layer's scale is applied.</summary>
    public int width = 128;
    public int height = 128;
    public List<Pile> Piles = [];

    public static Stack FromJson(string json) =>
        JsonSerializer.Deserialize(json, StackJson.Default.Stack)
        ?? throw new JsonException("The text holds no stack.");

    public string ToJson() => JsonSerializer.Serialize(this, StackJson.Default.Stack);

    public void RandomizeSeed() => Piles.ForEach(pile => pile.RandomizeSeed());

    public string ToSeed() => string.Join(Separators.stack, Piles.Select(pile => pile.ToSeed()));

    public void FromSeed(string seed) => SeedText.Read(seed, () => FromParts(seed.Split(Separators.stack)));

    private void FromParts(string[] parts)
    {
        if (parts.Length != Piles.Count)
            throw new FormatException(
                $"[PerlinNoise.Stack] Given seed was expected to cover include {Piles.Count} parts but only {parts.Length} were found."
            );
        foreach (var (pile, part) in Piles.Zip(parts))
            pile.FromSeed(part);
    }
}

/// <summary>The JSON form of a <see cref="Terrastack.Stack"/>.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true)]
[JsonSerializable(typeof(Stack))]
internal sealed partial class StackJson : JsonSerializerContext;
