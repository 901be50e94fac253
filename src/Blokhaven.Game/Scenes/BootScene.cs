namespace Blokhaven;

/// <summary>The scene that the game opens with: the root that outlives it, set up in the order that it needs.</summary>
public static class BootScene
{
    public static SceneObject Build()
    {
        var root = new SceneObject("Instance").With(
            new Instance(),
            new GlobalUpdate(),
            new ResourcesData(),
            new AudioDataBase()
        );
        var data = root.Add(new DataHandler());
        var texts = root.Add(new LocalizationStarter(Content.ReadText(LocalizationTable.Path)));
        var tables = root.Add(new DataBase());
        var audio = root.Add(new GlobalAudio());
        var newGame = root.Add(new NewGame());
        root.Holding(
            SettingLayout.Build(out var settings).SceneObject,
            LoadLayout.Build(out var loadPanel, out _).SceneObject,
            ServiceTemplates.Build(App.Host.Services, out var consent)
        );

        // The profile comes before all that read it, and the first-start defaults after those that look for a first start.
        return root.With(new StartScene(data, texts, tables, loadPanel, newGame, settings, audio, consent));
    }
}
