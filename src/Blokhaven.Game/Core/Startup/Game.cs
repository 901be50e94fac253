namespace Blokhaven;

/// <summary>The game's entry: a host launches it here and then steps <see cref="App"/>.</summary>
public static class Game
{
    public static LaunchOptions Options { get; private set; } = new();

    public static void Launch(IHost host, LaunchOptions options)
    {
        Options = options;
        App.Launch(host, name => new(name));
        Input.IsTouchInUse = options.Touch;
        Stage.Load("Start");
    }
}
