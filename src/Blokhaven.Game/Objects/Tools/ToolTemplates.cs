using static Blokhaven.WorldObjectTemplates;

namespace Blokhaven;

/// <summary>The templates of the four blocks that trees and buildings are captured and pasted with.</summary>
public static class ToolTemplates
{
    public static IEnumerable<ObjectTemplate> All =>
        [
            Tool<BlockSavePoint>(ItemType.BlockSavePoint),
            Tool<BlockSaveTree>(ItemType.BlockSaveTree),
            Tool<BlockSaveVillage>(ItemType.BlockSave),
            Tool<BlockLoad>(ItemType.BlockLoad),
        ];

    private static ObjectTemplate Tool<T>(ItemType kind)
        where T : ToolBlock, new() => Of(kind, () => Placed(new T(), null, new BlockMesh().Mounted()));
}
