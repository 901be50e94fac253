namespace Blokhaven.Engine;

/// <summary>Keeps out every address that is not the web's: a file's or a program's must never be opened or fetched.</summary>
public static class WebAddress
{
    /// <summary>The http or https address that a text names, or null.</summary>
    public static Uri? Parse(string? text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
