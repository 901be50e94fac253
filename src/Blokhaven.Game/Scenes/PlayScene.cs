namespace Blokhaven;

/// <summary>The game itself: the world and everything that lives in it or is shown over it.</summary>
public static class PlayScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject("Game");
        var slot = scene.Add(new NewWorld());
        scene.Add(new GameSaver());
        scene.Add(new QuestHandler());

        var generators = WorldGenTemplates.Generators();
        var world = WorldTemplates.World(generators.Get<TerrainGenerator>(), generators.Get<CaveGenerator>());
        scene.Holding(generators, world);
        scene.Holding(SkyTemplates.World(), VFXTemplates.Handler());
        scene.Holding(DropTemplates.Handler()).Add(new LightDataHandler());
        var creatures = MobTemplates.Spawner();
        scene.Holding(creatures);
        scene.Holding(PlayerTemplates.Spawner(creatures.Get<MobSpawner>()), PlayerTemplates.FollowCamera());

        scene.Holding(DeveloperLayout.Tools());
        var hud = HudLayout.Build(out var touchInput).SceneObject;
        scene.Holding(AimingTemplates.Aiming(touchInput), hud);

        // The slot is opened before all that read it.
        return scene.With(
            new StartScene([slot, generators.Get<BiomMap>(), world.Get<World>(), .. hud.FindAllBelow<Initialization>()])
        );
    }
}
