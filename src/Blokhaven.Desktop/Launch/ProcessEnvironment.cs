using static SDL.SDL3;

namespace Blokhaven.Desktop;

/// <summary>The variables of this process, which every program that it starts inherits, the browser among them.</summary>
internal static class ProcessEnvironment
{
    /// <summary>Reads a variable and removes it, so that no program started from now on is handed it.</summary>
    public static string? Take(string name)
    {
        string? value = Environment.GetEnvironmentVariable(name);
        Environment.SetEnvironmentVariable(name, null);
        // Off Windows the runtime changes only its own copy, and a program is started with the C library's.
        SDL_unsetenv_unsafe(name);
        return value;
    }
}
