using System.Net.Security;
using System.Security.Cryptography.X509Certificates;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Blokhaven.Desktop;

/// <summary>Submits mail over STARTTLS. A server without it, or with a certificate that is not valid, is told nothing.</summary>
/// <param name="trust">Whose certificates are trusted; by default, whoever the system trusts.</param>
public sealed class SmtpMailer(MailAccount account, X509ChainPolicy? trust = null) : IMailer
{
    public Task Send(string subject, string body) => Task.Run(() => Submit(subject, body));

    private async Task Submit(string subject, string body)
    {
        try
        {
            var address = MailboxAddress.Parse(account.Address);
            var text = new TextPart("plain") { Text = account.WithoutPassword(body) };
            using var message = new MimeMessage([address], [address], subject, text);
            using var client = new Client(trust);
            await client.ConnectAsync(account.Host, account.Port, SecureSocketOptions.StartTls);
            await client.AuthenticateAsync(account.Address, account.Password);
            await client.SendAsync(message);
            await client.DisconnectAsync(quit: true);
        }
        catch (Exception failure)
        {
            // The failure itself is left behind, because it may quote a server that quotes the password.
            throw new IOException(account.WithoutPassword(failure.Message));
        }
    }

    private sealed class Client(X509ChainPolicy? trust) : SmtpClient
    {
        protected override SslClientAuthenticationOptions GetSslClientAuthenticationOptions(
            string host,
            RemoteCertificateValidationCallback remoteCertificateValidationCallback
        )
        {
            var options = base.GetSslClientAuthenticationOptions(host, remoteCertificateValidationCallback);
            options.CertificateChainPolicy = trust;
            return options;
        }
    }
}
