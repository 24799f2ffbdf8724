namespace Ostrel;

/// <summary>
/// Calls a method that a component offers through <see cref="GuideNames"/>. As a finder it stands for the node that the
/// method answers; as a command it only calls. Parameters: a <see cref="UINodeFinder"/>, type, method, arguments.
/// </summary>
public sealed class MonoFuncCall : AbstractGuideCommand, IUINodeFinder
{
    private UINodeFinder? m_Finder;
    private string m_TypeName = "";
    private string m_FuncName = "";
    private string?[] m_FuncParam = [];

    public override void SetParam(object?[]? param)
    {
        if (param is not [UINodeFinder finder, string typeName, string funcName, .. var rest])
        {
            Log.e("MonoFuncCall needs a UINodeFinder, a type name and a method name.");
            return;
        }

        (m_Finder, m_TypeName, m_FuncName) = (finder, typeName, funcName);
        m_FuncParam = Array.ConvertAll(rest, slot => slot as string);
    }

    public Transform? FindNode(bool search) => FindNodeInner();

    public override string ToString() => $"Panel:{m_TypeName},UI:{m_FuncName}";

    protected override void OnStart() => FindNodeInner();

    private Transform? FindNodeInner()
    {
        if (m_Finder?.FindNode(true) is not { } node)
            return null;

        object? result = null;
        if (GuideNames.FindComponent(m_TypeName) is not { } offered)
            Log.e("Not Find Type Class:" + m_TypeName);
        else if (node.SceneObject.GetComponent(offered.Type) is not { } component)
            Log.e("Not Find Componment:" + m_TypeName);
        else if (!offered.Methods.TryGetValue(m_FuncName, out var method))
            Log.e("Not Find Method Info:" + m_FuncName);
        else
            ERunner.Run(() => result = method(component, m_FuncParam));
        return result as Transform;
    }
}
