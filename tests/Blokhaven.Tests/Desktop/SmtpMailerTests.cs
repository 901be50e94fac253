using System.Buffers;
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Blokhaven.Desktop;
using MimeKit;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.Protocol;
using SmtpServer.Storage;

namespace Blokhaven.Tests;

/// <summary>Error reports against a real mail server on loopback.</summary>
public sealed class SmtpMailerTests
{
    private const string Address = "reports@blokhaven.example";
    private const string Password = "open-sesame";

    private readonly Inbox inbox = new();

    [Fact]
    public async Task AReportArrivesWithoutThePassword()
    {
        await Send(certifiedHost: "localhost", trusted: true, $"Ошибка near {Password}");

        var mail = Assert.Single(inbox.Mails);
        Assert.Equal([(Address, Password)], inbox.Logins);
        Assert.Equal((Address, Address, "Blokhaven"), ($"{mail.From}", $"{mail.To}", mail.Subject));
        Assert.Equal("Ошибка near ***", mail.TextBody?.Trim());
    }

    [Theory]
    [InlineData("localhost", false)]
    [InlineData("elsewhere.example", true)]
    [InlineData(null, false)]
    public async Task AServerThatCannotProveWhoItIsNeverSeesThePassword(string? certifiedHost, bool trusted)
    {
        await Assert.ThrowsAsync<IOException>(() => Send(certifiedHost, trusted, "Error"));
        Assert.Equal((0, 0), (inbox.Logins.Count, inbox.Mails.Count));
    }

    private static X509Certificate2 CertificateFor(string host)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        return new CertificateRequest($"CN={host}", key, HashAlgorithmName.SHA256).CreateSelfSigned(
            DateTimeOffset.Now.AddDays(-1),
            DateTimeOffset.Now.AddDays(1)
        );
    }

    /// <param name="certifiedHost">Null for a server that offers no TLS.</param>
    private async Task Send(string? certifiedHost, bool trusted, string body)
    {
        using var certificate = certifiedHost is null ? null : CertificateFor(certifiedHost);
        using var stopping = new CancellationTokenSource();
        int port = Loopback.FreePort();
        var serving = Server(port, certificate).StartAsync(stopping.Token);
        X509ChainPolicy? trust = trusted
            ? new() { TrustMode = X509ChainTrustMode.CustomRootTrust, CustomTrustStore = { certificate! } }
            : null;
        try
        {
            await new SmtpMailer(new("localhost", port, Address, Password), trust).Send("Blokhaven", body);
        }
        finally
        {
            await stopping.CancelAsync();
            await Task.WhenAny(serving);
        }
    }

    private SmtpServer.SmtpServer Server(int port, X509Certificate2? certificate)
    {
        var options = new SmtpServerOptionsBuilder()
            .ServerName("localhost")
            .Endpoint(endpoint =>
            {
                endpoint.Endpoint(new(IPAddress.Loopback, port)).AuthenticationRequired().AllowUnsecureAuthentication();
                if (certificate is not null)
                    endpoint.Certificate(certificate);
            });
        var parts = new SmtpServer.ComponentModel.ServiceProvider();
        parts.Add((IMessageStore)inbox);
        parts.Add((IUserAuthenticator)inbox);
        return new(options.Build(), parts);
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
