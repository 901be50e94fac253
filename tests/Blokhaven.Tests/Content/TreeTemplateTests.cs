/*
 * Loads the shipped templates of each tree kind and checks that there are enough of them, that
 * each starts at its base, and that its blocks can be aimed at and so felled.
 */
namespace Blokhaven.Tests;

public sealed class TreeTemplateTests
{
    /// <summary>
    /// GetValues sorts by value, so Skip(1) leaves out the member with the lowest one.
    /// </summary>
    public static TheoryData<TreeType> Kinds => [.. Enum.GetValues<TreeType>().Skip(1)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EachKindHasTemplatesOfBlocksThatCanBeFelled(TreeType kind)
    {
        var blocks = new BlockInfoExcel().blocks.ToDictionary(row => row.blockType);
        string[] paths = Content.List(TemplateFile.TreeFolder(kind));
        Assert.True(paths.Length >= 3, $"{TemplateFile.TreeFolder(kind)} holds fewer than three templates.");
        foreach (string path in paths)
        {
            var tree = TemplateFile.LoadTree(path);
            Assert.True(tree.blockPosition[0] == Int3.Zero, $"{path} does not start at its base.");

            // Planting makes no objects, so only a block with a collider of its own can be aimed at.
            foreach (var block in tree.block.Distinct())
                Assert.True(
                    blocks[block] is { blockSpawnType: BlockSpawnType.Mesh, generatesCollider: true },
                    $"{path}: {block} cannot be felled."
                );
        }
    }
}
