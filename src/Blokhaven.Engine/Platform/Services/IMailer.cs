namespace Blokhaven.Engine;

/// <summary>Sends mail from the configured report address to itself.</summary>
public interface IMailer
{
    /// <exception cref="IOException">The mail was not accepted. The message is safe to log.</exception>
    Task Send(string subject, string body);
}
