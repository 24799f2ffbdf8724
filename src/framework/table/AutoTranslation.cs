namespace Ostrel;

/// <summary>Fills the text on its object from the language table.</summary>
public class AutoTranslation : Component
{
    [Authored] private string m_Key = "";

    private object[]? m_Value;
    private Text? m_Text;

    /// <summary>Translates every active text under the UI root again.</summary>
    public static void ReTranslationAll()
    {
        foreach (var text in UIMgr.S.uiRoot.GetComponentsInChildren<AutoTranslation>())
            text.Translate();
    }

    public void SetKey(string key) => SetKeyValue(key, m_Value);

    /// <param name="value">Arguments for the placeholders in the key's text.</param>
    public void SetKeyValue(string key, params object[]? value)
    {
        (m_Key, m_Value) = (key, value);
        Translate();
    }

    public virtual void Translate()
    {
        m_Text ??= GetComponent<Text>();
        if (m_Text is null)
            Log.e("Not Find Text Componment On:" + Name);
        else
            m_Text.Content = m_Value is null or [] ? TDLanguageTable.Get(m_Key) : TDLanguageTable.GetFormat(m_Key, m_Value);
    }

    protected override void OnAwake() => Translate();
}
