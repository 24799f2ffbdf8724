using System.Net;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Ostrel;

/// <summary>An SMTP server, reached over a new connection for each mail.</summary>
public sealed record MailServer(string Host, int Port, bool UsesTls)
{
    private const int ImplicitTlsPort = 465;

    private bool IsThisMachine =>
        IPAddress.TryParse(Host, out var address)
            ? IPAddress.IsLoopback(address)
            : Host.Equals("localhost", StringComparison.OrdinalIgnoreCase);

    /// <summary>Throws on any failure. A server that offers no TLS where it was asked for is one.</summary>
    public async Task SendAsync(MimeMessage message, string user, string password)
    {
        if (!UsesTls && !IsThisMachine)
            throw new InvalidOperationException($"The password does not go to {Host} without TLS.");

        var tls = Port == ImplicitTlsPort ? SecureSocketOptions.SslOnConnect : SecureSocketOptions.StartTls;
        using var client = new SmtpClient();
        await client.ConnectAsync(Host, Port, UsesTls ? tls : SecureSocketOptions.None);
        await client.AuthenticateAsync(user, password);
        await client.SendAsync(message);
        await client.DisconnectAsync(quit: true);
    }
}
