using System.Reflection;

namespace Ostrel;

// The open arguments are always one explicit array, never a variable list: there a leading number, a null or an array
// could be taken for an offset, a listener or the list itself.
public sealed partial class UIMgr
{
    /// <summary>Opens a panel over the others of its type, or raises the open instance of a singleton.</summary>
    /// <param name="args">Handed to the panel's <c>OnPanelOpen</c>.</param>
    /// <param name="listener">Runs after the open has reached a new panel, but inside this call for a cached or open one.</param>
    public void OpenPanel<T>(
        T uiID, object?[]? args = null, Action<AbstractPanel>? listener = null, PanelType panelType = PanelType.Auto)
        where T : struct, IConvertible
    {
        if (LoadPanelInfo(uiID.ToInt32(null)) is not { } info)
            return;
        info.sortIndex = uiRoot.RequireNextPanelSortingOrder(panelType);
        info.AddMaster(info.panelID, 0, args ?? []);
        FinishOpening(info, listener);
    }

    /// <summary>As <see cref="OpenPanel"/>, over every <see cref="PanelType.Auto"/> panel.</summary>
    public void OpenTopPanel<T>(T uiID, object?[]? args = null, Action<AbstractPanel>? listener = null)
        where T : struct, IConvertible =>
        OpenPanel(uiID, args, listener, PanelType.Top);

    /// <summary>As <see cref="OpenPanel"/>, under every <see cref="PanelType.Auto"/> panel.</summary>
    public void OpenBottomPanel<T>(T uiID, object?[]? args = null, Action<AbstractPanel>? listener = null)
        where T : struct, IConvertible =>
        OpenPanel(uiID, args, listener, PanelType.Bottom);

    /// <summary>Opens a panel that closes with <paramref name="panelID"/>. An offset of -1 puts it just below.</summary>
    public void OpenDependPanel<T>(
        int panelID, T uiID, int sortIndexOffset = 1, object?[]? args = null, Action<AbstractPanel>? listener = null)
        where T : struct, IConvertible
    {
        if (FindPanelInfoByPanelID(panelID) is null)
        {
            Log.e("OpenDependPanel Not Find PanelID:" + panelID);
            return;
        }

        if (LoadPanelInfo(uiID.ToInt32(null)) is not { } info)
            return;
        info.AddMaster(panelID, sortIndexOffset, args ?? []);
        FinishOpening(info, listener);
    }

    /// <summary>Loads a page's template and opens it under <paramref name="parent"/>, a node of an open panel.</summary>
    /// <param name="singleton">Attach it only once to this panel, and let <see cref="FindPanelPage"/> find it.</param>
    public void AttachPage<T>(
        int panelID, T uiID, Transform? parent, Action<AbstractPage?>? listener = null, bool singleton = true)
        where T : struct, IConvertible
    {
        if (parent is not { IsAlive: true })
            Log.e("Failed to Open Page, parent is Null.");
        else if (FindPanelInfoByPanelID(panelID) is not { } info)
            Log.e("Not Find Panel To Attach Page:" + panelID);
        else if (UIDataTable.Get(uiID) is not { } data)
            Log.e("Failed to load UI, Not Find UIData For:" + uiID.ToInt32(null));
        else
            info.LoadPageResAsync(data, parent, listener, singleton);
    }

    public AbstractPage? FindPanelPage<T>(int panelID, T uiID) where T : struct, IConvertible =>
        FindPanelInfoByPanelID(panelID)?.FindPage(uiID.ToInt32(null));

    /// <summary>
    /// Queues what the registered class asks to have loaded with its template: the name or names answered by its
    /// <c>public static PrepareDynamicResource(object?[] args)</c>, if it has one.
    /// </summary>
    public static void CollectDynamicResource(UIData data, ResLoader loader, object?[] args)
    {
        const BindingFlags publicStatic = BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy;
        if (data.panelClassType?.GetMethod("PrepareDynamicResource", publicStatic, [typeof(object[])]) is not { } hook)
            return;

        object? wanted = null;
        ERunner.Run(() => wanted = hook.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [args], null));
        if (wanted is string name)
            loader.Add2Load(name);
        else if (wanted is IEnumerable<string> names)
            loader.Add2Load(names.ToList());
    }

    private void FinishOpening(PanelInfo info, Action<AbstractPanel>? listener)
    {
        SetPanelSortingOrderDirty();
        info.LoadPanelResAsync(listener);
    }

    /// <summary>The record that an open goes to: a cached one, an open singleton's, or a new one.</summary>
    private PanelInfo? LoadPanelInfo(int uiID)
    {
        if (UIDataTable.Get(uiID) is not { } data)
        {
            Log.e("Failed to OpenPanel, Not Find UIData for UIID:" + uiID);
            return null;
        }

        if (m_UIRoot is null)
        {
            Log.e(NoRootError);
            return null;
        }

        var info = GetPanelFromCache(uiID);
        if (info is null && data.isSingleton && GetPanelFromActive(uiID) is { } open)
            return open;

        if (info is null)
        {
            info = ObjectPool<PanelInfo>.S.Allocate();
            info.Set(nextPanelID, uiID);
        }

        AddPanelInfo(info);
        return info;
    }

    private PanelInfo? GetPanelFromCache(int uiID)
    {
        var info = m_CachedPanelList.FindLast(cached => cached.uiID == uiID);
        if (info is not null)
            m_CachedPanelList.Remove(info);
        return info;
    }

    private void AddPanelInfo(PanelInfo info)
    {
        if (!m_ActivePanelInfoMap.TryAdd(info.panelID, info))
        {
            Log.e("Already Add Panel to Mgr.");
            return;
        }

        m_ActivePanelInfoList.Add(info);
        m_IsPanelInfoListChange = true;
    }

    /// <summary>Copies a template into place, still asleep.</summary>
    private SceneObject InitOpenUIParam(SceneObject template, Transform parent)
    {
        var copy = template.Instantiate(uiRoot.hideRoot);
        copy.SetActive(false);
        copy.Transform.SetParent(parent, keepWorldPose: false);
        return copy;
    }
}
