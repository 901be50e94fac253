/*
 * Sends reports through the real mailer to a local mail server and checks what the server
 * recorded. Send builds a mailer for the server's port and, if asked, a policy that trusts the
 * test's own certificate. One test expects a delivered mail with the password masked, the other an
 * IOException before any login or mail reached the server.
 */
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Blokhaven.Desktop;

namespace Blokhaven.Tests;

/// <summary>Error reports against a real mail server on loopback.</summary>
public sealed class SmtpMailerTests
{
    /// <summary>
    /// Serves as login name, sender and recipient alike.
    /// </summary>
    private const string Address = "reports@blokhaven.example";
    private const string Password = "open-sesame";

    [Fact]
    public async Task AReportArrivesWithoutThePassword()
    {
        using var certificate = CertificateFor("localhost");
        using var server = new LocalMailServer(certificate);
        await Send(server, certificate, trusted: true, $"Ошибка near {Password}");

        var mail = Assert.Single(server.Mails);
        Assert.Equal([(Address, Password)], server.Logins);
        Assert.Equal((Address, Address, "Blokhaven"), ($"{mail.From}", $"{mail.To}", mail.Subject));
        Assert.Equal("Ошибка near ***", mail.TextBody?.Trim());
    }

    /// <summary>
    /// The cases are a certificate with the right name that is not trusted, a trusted one for
    /// another host, and no certificate at all.
    /// </summary>
    [Theory]
    [InlineData("localhost", false)]
    [InlineData("elsewhere.example", true)]
    [InlineData(null, false)]
    public async Task AServerThatCannotProveWhoItIsNeverSeesThePassword(string? certifiedHost, bool trusted)
    {
        using var certificate = certifiedHost is null ? null : CertificateFor(certifiedHost);
        using var server = new LocalMailServer(certificate);
        await Assert.ThrowsAsync<IOException>(() => Send(server, certificate, trusted, "Error"));
        Assert.Equal((0, 0), (server.Logins.Count, server.Mails.Count));
    }

    private static X509Certificate2 CertificateFor(string host)
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        return new CertificateRequest($"CN={host}", key, HashAlgorithmName.SHA256).CreateSelfSigned(
            DateTimeOffset.Now.AddDays(-1),
            DateTimeOffset.Now.AddDays(1)
        );
    }

    /// <summary>
    /// A trusted call needs a certificate, since the policy takes it as its custom root. A
    /// self-signed certificate is its own root, so putting it there completes the chain.
    /// </summary>
    private static Task Send(LocalMailServer server, X509Certificate2? certificate, bool trusted, string body)
    {
        X509ChainPolicy? trust = trusted
            ? new() { TrustMode = X509ChainTrustMode.CustomRootTrust, CustomTrustStore = { certificate! } }
            : null;
        return new SmtpMailer(new("localhost", server.Port, Address, Password), trust).Send("Blokhaven", body);
    }
}
