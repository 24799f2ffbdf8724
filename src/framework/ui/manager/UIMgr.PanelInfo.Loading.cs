/*
 * Loads the template of a panel record and those of its attached pages, copies each into place and
 * binds the class found on the copy. Both routes go through LoadTemplate, which hands the template
 * to a callback, either at once or when a background load ends. The record may have been closed in
 * between, so each callback checks HasMaster first. A bound panel stays asleep until a pass wakes
 * it and delivers its open, whereas a page is woken and opened on the spot.
 */
namespace Ostrel;

public sealed partial class UIMgr
{
    // Loading and binding the panel's template, and those of the pages attached to it.
    private sealed partial class PanelInfo
    {
        /// <summary>
        /// Singleton pages only, entered before their load starts, so that a second attach of the
        /// same id shares the first copy instead of making another.
        /// </summary>
        private readonly List<PageWrap> m_PageWrapList = [];
        /// <summary>
        /// Created on the first load and shared by panel and pages; it is given back only when the
        /// record is reset, not when the panel is cached.
        /// </summary>
        private ResLoader? m_ResLoader;

        public void LoadPanelResAsync(Action<AbstractPanel>? listener)
        {
            // Read before the listener is added: with a bound panel the listener runs at once and
            // may close it, and a record reset by that is UnInit again and would start a load.
            var mustLoad = m_PanelState == ePanelState.UnInit;
            AddOpenCallback(listener);
            if (!mustLoad || UIDataTable.Get(uiID) is not { } data)
                return;

            m_PanelState = ePanelState.Loading;
            LoadTemplate(data, GetOpenInfo(m_NextMaster)?.Args ?? [], template => OnPanelResLoadSuccess(data, template));
        }

        public AbstractPage? FindPage(int pageID) => m_PageWrapList.Find(wrap => wrap.uiID == pageID)?.page;

        public void LoadPageResAsync(UIData data, Transform parent, Action<AbstractPage?>? listener, bool singleton)
        {
            if (singleton)
            {
                if (m_PageWrapList.Find(wrap => wrap.uiID == data.uiID) is { } known)
                {
                    known.AddListener(listener);
                    return;
                }

                var added = new PageWrap(data.uiID);
                added.AddListener(listener);
                m_PageWrapList.Add(added);
                // The wrap takes the caller's place, so the page is recorded before those who wait
                // are told.
                listener = added.SetPage;
            }

            LoadTemplate(data, [], template =>
            {
                if (!HasMaster)
                {
                    Log.i("PanelInfo Already Close，But Still Call OnPageResLoadSuccess");
                }
                else if (template is null)
                {
                    Log.e("Failed to Attach Page!");
                }
                else
                {
                    var page = ProcessAttachPage(data, S.InitOpenUIParam(template, parent));
                    listener?.Invoke(page);
                }
            });
        }

        private static void CheckClass(UIData data, AbstractPage page)
        {
            if (data.panelClassType is { } registered && page.GetType() != registered)
                Log.e("The class bound in the template is not the registered one:" + data.name);
        }

        /// <summary>Answers inside the call, unless someone else is already loading the template in the background.</summary>
        private void LoadTemplate(UIData data, object?[] args, Action<SceneObject?> done)
        {
            m_ResLoader ??= ResLoader.Allocate("PanelInfo");
            CollectDynamicResource(data, m_ResLoader, args);
            m_ResLoader.Add2Load(data.fullPath);
            m_ResLoader.LoadSync();

            if (ResMgr.S.GetRes(data.fullPath, false) is { resState: eResState.kLoading })
                m_ResLoader.Add2Load(data.fullPath, (_, res) => done(res.asset as SceneObject));
            else
                done(ResMgr.S.GetAsset<SceneObject>(data.fullPath));
        }

        private void OnPanelResLoadSuccess(UIData data, SceneObject? template)
        {
            if (!HasMaster)
            {
                Log.i("PanelInfo Already Close，But Still Call OnPanelResLoadSuccess");
                // Only UnInit starts a load, so a record cached while loading must return to it.
                // If it was reopened before the template came, HasMaster is true and this load
                // serves the new open.
                m_PanelState = ePanelState.UnInit;
                return;
            }

            if (template is null)
            {
                Log.e($"Failed to Load UI Prefab:{uiID} Path:{data.fullPath}");
                // No panel exists that could be cached, so the record goes back to the pool and
                // its dependants lose this master.
                S.Retire(this, OwnSortIndex, destroy: true);
                return;
            }

            // Equals none of the states SetActive chooses, so the first pass applies one in any
            // case.
            m_PanelState = ePanelState.Ready;
            var copy = S.InitOpenUIParam(template, S.uiRoot.panelRoot);
            if (copy.GetComponent<AbstractPanel>() is not { } panel)
            {
                copy.SetActive(true);
                Log.e("Not Find Panel Class In Prefab For Panel:" + uiID);
                return;
            }

            CheckClass(data, panel);
            // A visibility set during the load reached only the record.
            panel.customVisibleFlag = m_CustomVisibleFlag;
            (panel.panelID, panel.uiID) = (panelID, uiID);
            abstractPanel = panel;
            // Taken before a pass can park the panel elsewhere; SetActive restores it on showing.
            m_DefaultPos = copy.Transform.LocalPosition;
            S.SetPanelSortingOrderDirty();
        }

        private AbstractPage? ProcessAttachPage(UIData data, SceneObject copy)
        {
            if (abstractPanel is not { } panel)
            {
                Log.e("AttachPage Failed To Find Panel:" + panelID);
                return null;
            }

            // The new objects need the panel's layer, raycaster state and canvas orders.
            UITools.SetSceneObjectLayer(copy, panel.SceneObject.Layer);
            UITools.SetGraphicRaycasterState(copy, m_PanelState == ePanelState.Interactive);
            panel.SetSortingOrderDirty();

            if (copy.GetComponent<AbstractPage>() is not { } page)
            {
                Log.e("Failed To Find Page In UI:" + data.uiID);
                copy.SetActive(true);
                return null;
            }

            CheckClass(data, page);
            (page.parentPage, page.uiID) = (panel, data.uiID);
            copy.SetActive(true);
            page.OpenPage();
            return page;
        }

        /// <summary>A page that is attached once, and those who wait for it.</summary>
        private sealed class PageWrap(int pageID)
        {
            private Action<AbstractPage?>? m_Listeners;

            public int uiID => pageID;

            public AbstractPage? page { get; private set; }

            public void AddListener(Action<AbstractPage?>? listener)
            {
                if (page is null)
                    m_Listeners += listener;
                else
                    listener?.Invoke(page);
            }

            public void SetPage(AbstractPage? loaded)
            {
                // Detached before the calls, so that nobody is told twice if a listener comes back
                // here.
                var listeners = m_Listeners;
                (page, m_Listeners) = (loaded, null);
                listeners?.Invoke(loaded);
            }
        }
    }
}
