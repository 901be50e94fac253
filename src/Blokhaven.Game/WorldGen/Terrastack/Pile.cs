namespace Terrastack;

/// <summary>Layers that are combined with one another before they join the stack's result.</summary>
public sealed class Pile
{
    public Modes mode = Modes.ADDITIVE;
    public float alpha = 1;
    public List<Layer> Layers = [];

    public void RandomizeSeed() => Layers.ForEach(layer => layer.RandomizeSeed());

    public string ToSeed() => string.Join(Separators.pile, Layers.Select(layer => layer.ToSeed()));

    /// <summary>Layers beyond the end of the text keep their origins.</summary>
    public void FromSeed(string seed) =>
        SeedText.Read(
            seed,
            () =>
            {
                foreach (var (index, part) in seed.Split(Separators.pile).Index())
                    Layers[index].FromSeed(part);
            }
        );
}
