/*
 * Delivers plain-text letters through IMailer, either as files in a folder or over SMTP.
 * SmtpMailer opens a new connection for each letter and picks its encryption from the port and
 * host in SmtpSettings.
 */
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Hollowmark.Services;

public interface IMailer
{
    Task Send(string to, string subject, string text);
}

/// <summary>Where no mail server is configured, each letter becomes a text file.</summary>
public sealed class OutboxMailer(string folder) : IMailer
{
    /// <summary>
    /// The folder is made on demand. Version 7 GUIDs begin with a timestamp, so sorting the files
    /// by name puts them roughly in order of sending.
    /// </summary>
    public Task Send(string to, string subject, string text) =>
        File.WriteAllTextAsync(
            Path.Combine(Directory.CreateDirectory(folder).FullName, $"{Guid.CreateVersion7():N}.txt"),
            $"To: {to}\nSubject: {subject}\n\n{text}\n"
        );
}

/// <summary>
/// A null User means that the letter is sent without logging in.
/// </summary>
public sealed record SmtpSettings(string Host, string From, int Port = 587, string? User = null, string? Password = null);

public sealed class SmtpMailer(SmtpSettings settings) : IMailer
{
    const int ImplicitTlsPort = 465;

    /// <summary>A reset link is as good as the password, so it leaves this machine only encrypted.</summary>
    SecureSocketOptions Security =>
        settings.Port == ImplicitTlsPort ? SecureSocketOptions.SslOnConnect
        : new UriBuilder { Host = settings.Host }
            .Uri
            .IsLoopback
            ? SecureSocketOptions.None
        : SecureSocketOptions.StartTls;

    public async Task Send(string to, string subject, string text)
    {
        using var letter = new MimeMessage(
            [MailboxAddress.Parse(settings.From)],
            [MailboxAddress.Parse(to)],
            subject,
            new TextPart { Text = text }
        );
        using var client = new SmtpClient { Timeout = 8000 };
        // Port 465 speaks TLS from the first byte, even on this machine. On other ports a loopback
        // host goes unencrypted, and any other host must offer STARTTLS or the connection fails
        // before the login and the letter.
        await client.ConnectAsync(settings.Host, settings.Port, Security);
        if (settings.User is not null)
            await client.AuthenticateAsync(settings.User, settings.Password ?? "");
        await client.SendAsync(letter);
        await client.DisconnectAsync(quit: true);
    }
}
