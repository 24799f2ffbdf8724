using System.ComponentModel;
using MimeKit;

namespace Ostrel;

/// <summary>Mails a player's feedback to the makers. The game has no feedback form, so nothing calls it.</summary>
public sealed class MailMgr : TSingleton<MailMgr>
{
    /// <summary>Runs on the main thread after a mail has been accepted by the server.</summary>
    public Action? sentCallback { get; set; }

    public bool IsInputInvalid(string? input) => string.IsNullOrWhiteSpace(input);

    public bool IsMailConfValid()
    {
        if (MailConfig.S is { } config
            && !Array.Exists([config.m_MailSender, MailConfig.mailPWD, config.m_MailReceiver], IsInputInvalid))
            return true;
        Log.e("MailConfig info missing.");
        return false;
    }

    /// <summary>Returns at once. A failure is logged, and not retried.</summary>
    public void SendFeedbackMail(string? name, string? addr, string? content, string? attachmentPath)
    {
        if (!IsMailConfValid())
            return;

        var server = GetSmtpClient();
        var (sender, password, receiver) = (MailConfig.mailSender, MailConfig.mailPWD, MailConfig.mailReceiver);
        var title = "Feedback from " + Application.ProductName;
        var body = new BodyBuilder { TextBody = $"Name: {name}\nEmail: {addr}\n\nFeedback\n\n{content}" };
        var mainThread = ThreadMgr.S.mainThread;

        // Not BackgroundWork, whose jobs must not wait for the network.
        Task.Run(Send).ContinueWith(sending => mainThread.PostAction(() => OnMailSendComplete(
            server, new AsyncCompletedEventArgs(sending.Exception?.InnerException, sending.IsCanceled, null))));

        async Task Send()
        {
            if (server is null)
                throw new InvalidOperationException("MailConfig names no mail server.");
            if (!string.IsNullOrEmpty(attachmentPath))
                await body.Attachments.AddAsync(attachmentPath);

            using var message = new MimeMessage { Subject = title, Body = body.ToMessageBody() };
            message.From.Add(new MailboxAddress(title, sender));
            message.To.Add(MailboxAddress.Parse(receiver));
            await server.SendAsync(message, sender, password);
        }
    }

    /// <summary>Null when the configuration names no host.</summary>
    public MailServer? GetSmtpClient()
    {
        var host = MailConfig.mailClient switch
        {
            MailConfig.MailClientType.HOTMAIL => MailConfig.S?.m_HotmailSmtp,
            MailConfig.MailClientType.GMAIL => MailConfig.S?.m_GmailSmtp,
            MailConfig.MailClientType.CUSTOM => MailConfig.customSmtp,
            _ => null,
        };
        return string.IsNullOrEmpty(host) ? null : new MailServer(host, MailConfig.smtpPort, MailConfig.enableSSL);
    }

    public void OnMailSendComplete(object? sender, AsyncCompletedEventArgs result)
    {
        if (result.Cancelled)
        {
            Log.i("Mail sending was cancelled");
        }
        else if (result.Error is { } error)
        {
            Log.e("Mail Error: " + error.Message);
        }
        else
        {
            Log.i("Mail sent!");
            sentCallback?.Invoke();
        }
    }
}
