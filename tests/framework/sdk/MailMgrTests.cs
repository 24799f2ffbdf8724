/*
 * Sends feedback mail through MailMgr to a small SMTP server on this machine and checks what
 * arrives, or why nothing was sent. The constructor opens the listener, directs the mail settings
 * to its port and starts Serve in the background. Serve stores the credentials and the message,
 * while the callback counts successes. Send waits until either a success or an error has been
 * reported, and only then do the tests read these fields.
 */
using System.ComponentModel;
using System.Net;
using System.Net.Sockets;
using System.Text;
using MimeKit;

namespace Ostrel.Tests;

public sealed class MailMgrTests : EngineTest
{
    private const string Password = "hay-bale";

    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);
    private readonly MailConfig m_Config;
    /// <summary>
    /// Send moves errors here while it waits, so the tests look at this list and not at TakeErrors.
    /// </summary>
    private readonly List<string> m_Errors = [];
    private string? m_Credentials;
    private MimeMessage? m_Received;
    private int m_TimesSent;

    public MailMgrTests() : base(Fixture("mail"))
    {
        m_Listener.Start();
        m_Config = Assert.IsType<MailConfig>(MailConfig.S);
        // Port 0 lets the system choose a free port, which is known only after Start.
        m_Config.m_SmtpPort = ((IPEndPoint)m_Listener.LocalEndpoint).Port;
        MailConfig.Settings = new(Password);
        MailMgr.S.sentCallback = () => m_TimesSent++;
        Task.Run(Serve);
    }

    public override void Dispose()
    {
        // Also ends a Serve that is still waiting for a connection, as when a mail is refused
        // before connecting.
        m_Listener.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Feedback_reaches_the_server_in_its_frame(bool hasAttachment)
    {
        Data.Write("log.txt", "oink");
        Send(hasAttachment ? Path.Combine(Data.Path, "log.txt") : "");

        var mail = Assert.IsType<MimeMessage>(m_Received);
        // AUTH PLAIN joins three parts with NUL characters: an identity to act for, left empty
        // here, then the user and the password.
        Assert.Equal((1, $"\0game@calvorn.test\0{Password}"), (m_TimesSent, m_Credentials));
        Assert.Equal(
            ("Feedback from Calvorn", "Feedback from Calvorn", "makers@calvorn.test"),
            (mail.Subject, mail.From[0].Name, $"{mail.To}"));
        // The missing address leaves its line in place with nothing after the colon. Line endings
        // are evened out because they differ between mail and platform.
        Assert.Equal("Name: 小明\nEmail: \n\nFeedback\n\n很好玩", mail.TextBody?.ReplaceLineEndings("\n").TrimEnd());
        Assert.Equal(hasAttachment ? ["log.txt"] : [], mail.Attachments.Select(part => part.ContentDisposition?.FileName));
    }

    /// <summary>
    /// In turn: TLS is demanded but Serve offers no STARTTLS; a host other than this machine would
    /// be reached without TLS; the attachment does not exist; no host is set. Null credentials show
    /// that the password never reached Serve.
    /// </summary>
    [Theory]
    [InlineData("127.0.0.1", true, "", "STARTTLS")]
    [InlineData("mail.calvorn.test", false, "", "without TLS")]
    [InlineData("127.0.0.1", false, "missing.txt", "missing.txt")]
    [InlineData("", false, "", "no mail server")]
    public void A_send_that_cannot_go_safely_is_logged_and_keeps_the_password(string host, bool tls, string file, string reason)
    {
        (m_Config.m_CustomSmtp, m_Config.m_EnableSSL) = (host, tls);
        Send(file);

        // The reason becomes part of a regular expression, so a new case has to escape characters
        // with a meaning there.
        Assert.Matches($"^Mail Error: .*{reason}", Assert.Single(m_Errors));
        Assert.Equal((0, null), (m_TimesSent, m_Credentials));
    }

    [Fact]
    public void A_blank_password_sends_nothing()
    {
        MailConfig.Settings = new(" ");
        Send("");
        Assert.Equal(["MailConfig info missing."], m_Errors);
    }

    [Fact]
    public void A_cancelled_send_is_no_success()
    {
        // Calls the completion handler directly, with the cancelled flag but no error, so a check
        // for errors alone would take it for a success.
        MailMgr.S.OnMailSendComplete(null, new AsyncCompletedEventArgs(null, cancelled: true, null));
        Assert.Equal(0, m_TimesSent);
        Assert.DoesNotContain("Mail sent!", Infos);
    }

    private void Send(string attachment)
    {
        MailMgr.S.SendFeedbackMail("小明", null, "很好玩", attachment);

        // The exchange takes real time, which the simulated clock knows nothing of.
        PumpUntil(() =>
        {
            m_Errors.AddRange(TakeErrors());
            return m_TimesSent + m_Errors.Count > 0;
        });
    }

    /// <summary>Just enough of an SMTP server, without TLS, for one connection.</summary>
    private async Task Serve()
    {
        using var client = await m_Listener.AcceptTcpClientAsync();
        using var reader = new StreamReader(client.GetStream());
        await using var writer = new StreamWriter(client.GetStream()) { AutoFlush = true, NewLine = "\r\n" };
        await writer.WriteLineAsync("220 ready");
        while (await reader.ReadLineAsync() is { } command)
        {
            // Matches only when the client sends the credentials on the same line as the command.
            if (command.Split(' ') is ["AUTH", "PLAIN", var encoded])
                m_Credentials = Encoding.UTF8.GetString(Convert.FromBase64String(encoded));
            if (command == "DATA")
            {
                await writer.WriteLineAsync("354 go on");
                var data = new StringBuilder();
                // A line with a single dot ends the message. The switch below then answers the
                // DATA command itself with "250 ok", which confirms the receipt.
                while (await reader.ReadLineAsync() is { } line and not ".")
                    data.AppendLine(line);
                m_Received = await MimeMessage.LoadAsync(new MemoryStream(Encoding.UTF8.GetBytes($"{data}")));
            }

            // The first four characters select the reply, so a command must have at least four.
            // The EHLO reply spans two lines, marked by the hyphen after the first 250.
            await writer.WriteLineAsync(command[..4] switch
            {
                "EHLO" => "250-hello\r\n250 AUTH PLAIN",
                "AUTH" => "235 welcome",
                "QUIT" => "221 bye",
                _ => "250 ok",
            });
        }
    }
}

/// <summary>
/// Runs without the mail fixture, so there is no record to load.
/// </summary>
public sealed class MissingMailConfigTests : EngineTest
{
    [Fact]
    public void A_missing_record_is_logged_and_answers_false()
    {
        Assert.False(MailMgr.S.IsMailConfValid());
        Assert.Equal(["Not Find Mail Config File.", "MailConfig info missing."], TakeErrors());
    }
}
