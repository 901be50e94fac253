namespace Blokhaven.Engine;

/// <summary>Finds out whether a web address can be reached.</summary>
public interface IWebProbe
{
    /// <summary>False for any error, the server's own included.</summary>
    Task<bool> Fetch(Uri address);
}
