namespace Ostrel;

/// <summary>Dims what lies below a pop-up and takes its clicks. Pop-ups share it, as a dependant with the offset -1.</summary>
public sealed class MaskPanel : AbstractPanel;

/// <summary>The backdrop of a full-screen panel, opened as its dependant with the offset -1.</summary>
public sealed class GrassBgPanel : AbstractPanel;

/// <summary>A panel that names a script. No script host exists to bind one.</summary>
public class LuaPanel : AbstractPanel
{
    [Authored] private string m_LuaSciptName = "";

    protected string luaScriptName => m_LuaSciptName;

    protected virtual void InitLuaBind()
    {
    }
}
