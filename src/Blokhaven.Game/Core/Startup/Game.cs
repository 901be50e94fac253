namespace Blokhaven;

/// <summary>The game's entry: a host launches it here and then steps <see cref="App"/>.</summary>
public static class Game
{
    public static LaunchOptions Options { get; private set; } = new();

    public static void Launch(IHost host, LaunchOptions options)
    {
        Reset();
        Options = options;
        App.Launch(host, name => BuildScene(Enum.Parse<GameScene>(name)));
        Layers.SetUpCollisions();
        Input.IsTouchInUse = options.Touch;
        Stage.Load(nameof(GameScene.start));
        Precompiler.Start(typeof(Game).Assembly);
    }

    /// <summary>The key of the world that was named at launch, once.</summary>
    public static string? TakePlayKey()
    {
        string? key = Options.PlayKey;
        Options = Options with { PlayKey = null };
        return key;
    }

    /// <summary>Puts all of the game's static state back as it is when the program starts.</summary>
    public static void Reset()
    {
        Options = new();
        GlobalData.Reset();
        CommandHandler.ClearCommand();
        WorldModifier.Reset();
        LocalizationManager.Reset();
        TalkNps.Reset();
    }

    private static SceneObject BuildScene(GameScene scene) =>
        scene switch
        {
            GameScene.start => BootScene.Build(),
            GameScene.menu => MenuScene.Build(),
            GameScene.game when Options.Developer && DeveloperLayout.IsWorkshop => DeveloperLayout.ModeChooser(
                PlayScene.Build
            ),
            GameScene.game => PlayScene.Build(),
            GameScene.noisePreview => NoisePreviewScene.Build(),
            _ => new("Empty"),
        };
}
