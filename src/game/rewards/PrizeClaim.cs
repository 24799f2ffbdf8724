namespace Mistova.Game;

/// <summary>
/// A prize that the player has earned and that its panel holds until the service has paid it.
/// Of a prize in several parts, only the unpaid ones are asked for again.
/// </summary>
internal sealed class PrizeClaim(params PrizeClaim.Request[] parts)
{
    public const string FailedMessage = "领取失败，请稍后再试";

    private readonly List<Request> m_Unpaid = [.. parts];
    private int m_AnswersDue;

    /// <summary>Asks the service for one part, and tells whether it was paid.</summary>
    public delegate void Request(Action<bool> answered);

    public bool WasRefused { get; private set; }

    private bool CanAsk => m_AnswersDue == 0 && m_Unpaid.Count > 0;

    /// <summary>
    /// For a prize that a player gets once: the refusal says that it has been paid before, and the record missed that.
    /// </summary>
    public static bool WasPaidBefore(int code) => code == RewardsCode.LimitReached;

    /// <summary>The player waits for the answer, and is told of a refusal.</summary>
    public void Ask(Action paid, Action? refused = null)
    {
        if (!CanAsk)
            return;

        Send(WaitingPanel.Until<bool>(isPaid =>
        {
            WasRefused = !isPaid;
            if (!isPaid)
                FloatMessage.S.ShowMsg(FailedMessage);
            (isPaid ? paid : refused)?.Invoke();
        }));
    }

    /// <summary>A last try for a player who leaves the panel unpaid, and is not kept waiting for it.</summary>
    public void AskOnLeaving()
    {
        if (!CanAsk)
            return;

        Send(static isPaid =>
        {
            if (!isPaid)
                FloatMessage.S.ShowMsg("领取失败，奖励未到账");
        });
    }

    private void Send(Action<bool> answered)
    {
        m_AnswersDue = m_Unpaid.Count;
        foreach (var part in m_Unpaid.ToArray())
        {
            part(isPaid =>
            {
                if (isPaid)
                    m_Unpaid.Remove(part);
                if (--m_AnswersDue == 0)
                    answered(m_Unpaid.Count == 0);
            });
        }
    }
}
