using Terrastack;
using Terrastack.Demo;

namespace Blokhaven;

/// <summary>The developer's scene for tuning noise: a stack shown as blocky land, and the panel of its settings.</summary>
public static class NoisePreviewScene
{
    public static SceneObject Build()
    {
        var camera = new SceneObject("Camera")
            .At(new(15, 135, -65))
            .Add(new Camera { ClearColor = Skin.Blue, Far = 1000 });
        camera.Transform.LocalEuler = new(38, 0, 0);
        var viewer = new SceneObject("Viewer").Add(new Viewer { NoiseStack = NoiseStacks.Ground() });

        // The first zone is made before the panel applies its defaults, and must fit the others.
        viewer.NoiseStack.width = viewer.NoiseStack.height = GameSetting.DefaultStackSize;

        // Snow is nearly white, so it takes any colour and still shows where one block ends.
        var block = BlockLooks.Whole(BlockType.SnowBlock);
        var map = new SceneObject("Map").Add(
            new Map
            {
                Camera = camera,
                Viewer = viewer,
                Block = block.Mesh,
                Material = block.Materials[0],
                ZoneSize = new(72, 128, 72),
                Zones = new(2, 2),
            }
        );
        return new SceneObject("Noise preview").Holding(
            camera.SceneObject,
            viewer.SceneObject,
            map.SceneObject,
            NoiseLayout.Build(map).SceneObject
        );
    }
}
