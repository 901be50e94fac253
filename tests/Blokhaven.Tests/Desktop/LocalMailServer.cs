using System.Buffers;
using System.Net;
using System.Security.Cryptography.X509Certificates;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Blokhaven.Tests;

/// <summary>A mail server on loopback that lets everyone in and keeps what it is told.</summary>
/// <remarks>It stops without awaiting, because a game that runs may hold the thread that an await returns to.</remarks>
internal sealed class LocalMailServer : IDisposable
{
    private readonly Inbox inbox = new();
    private readonly CancellationTokenSource stopping = new();
    private readonly Task serving;
    private int connections;

    /// <param name="certificate">Null for a server that offers no TLS.</param>
    public LocalMailServer(X509Certificate2? certificate = null)
    {
        var options = new SmtpServerOptionsBuilder()
            .ServerName("localhost")
            .Endpoint(endpoint =>
            {
                endpoint.Endpoint(new(IPAddress.Loopback, Port)).AuthenticationRequired().AllowUnsecureAuthentication();
                if (certificate is not null)
                    endpoint.Certificate(certificate);
            });
        var parts = new SmtpServer.ComponentModel.ServiceProvider();
        parts.Add((IMessageStore)inbox);
        parts.Add((IUserAuthenticator)inbox);
        var server = new SmtpServer.SmtpServer(options.Build(), parts);
        server.SessionCreated += (_, _) => Interlocked.Increment(ref connections);
        serving = server.StartAsync(stopping.Token);
    }

    public int Port { get; } = Loopback.FreePort();

    /// <summary>How many clients have come, whether or not they got as far as a login.</summary>
    public int Connections => Volatile.Read(ref connections);

    public List<(string User, string Password)> Logins => inbox.Logins;
    public List<MimeMessage> Mails => inbox.Mails;

    public void Dispose()
    {
        stopping.Cancel();
        Task.WhenAny(serving).Wait();
        stopping.Dispose();
    }

    private sealed class Inbox : IMessageStore, IUserAuthenticator
    {
        public List<(string User, string Password)> Logins { get; } = [];
        public List<MimeMessage> Mails { get; } = [];

        public Task<bool> AuthenticateAsync(
            ISessionContext context,
            string user,
            string password,
            CancellationToken cancellationToken
        )
        {
            Logins.Add((user, password));
            return Task.FromResult(true);
        }

        public async Task<SmtpResponse> SaveAsync(
            ISessionContext context,
            IMessageTransaction transaction,
            ReadOnlySequence<byte> buffer,
            CancellationToken cancellationToken
        )
        {
            Mails.Add(await MimeMessage.LoadAsync(new MemoryStream(buffer.ToArray()), cancellationToken));
            return SmtpResponse.Ok;
        }
    }
}
