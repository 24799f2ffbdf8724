namespace Ostrel;

/// <summary>Travels with a back press, so that a listener can say that it took it.</summary>
public sealed class KeyCodeEventInfo
{
    private bool m_IsProcess;

    public void Process() => m_IsProcess = true;

    public bool IsProcess() => m_IsProcess;

    public void Reset() => m_IsProcess = false;
}

/// <summary>Offers each back press to the bus. Every other press that nobody takes goes to the default listener.</summary>
public sealed class KeyCodeTracker
{
    private readonly KeyCodeEventInfo m_BackKeyDownInfo = new();
    private Action? m_DefaultProcessListener;

    // Set while the last unhandled press was one that the default listener answered.
    private bool m_CurPressKeyRecord;

    public void SetDefaultProcessListener(Action? listener) => m_DefaultProcessListener = listener;

    /// <summary>Its owner calls this late in every frame.</summary>
    public void LateUpdate()
    {
        if (Input.KeyPressed(KeyCode.Escape))
            ProcessKeyDown();
    }

    public void ProcessKeyDown()
    {
        m_BackKeyDownInfo.Reset();
        EventSystem.S.Send(EngineEventID.BackKeyDown, m_BackKeyDownInfo);
        if (m_BackKeyDownInfo.IsProcess())
            return;

        m_CurPressKeyRecord = !m_CurPressKeyRecord;
        if (m_CurPressKeyRecord)
            m_DefaultProcessListener?.Invoke();
    }
}
