namespace Ostrel;

public sealed partial class UIMgr
{
    /// <summary>The manager's record of one panel instance, open or cached.</summary>
    private sealed partial class PanelInfo : ICacheAble
    {
        private readonly List<Action<AbstractPanel>> m_OpenListeners = [];
        private Vector3 m_DefaultPos;
        private ePanelState m_PanelState;
        private bool m_CustomVisibleFlag = true;
        private bool m_IsStateDirty;

        private enum ePanelState : byte
        {
            UnInit,
            Loading,
            Ready,
            UnVisible,
            OnlyVisible,
            Interactive,
        }

        public bool cacheFlag { get; set; }

        public int panelID { get; private set; } = -1;

        public int uiID { get; private set; } = -1;

        /// <summary>None until the template has loaded.</summary>
        public AbstractPanel? abstractPanel { get; private set; }

        /// <summary>The index that the panel fixes for itself, or else the one assigned.</summary>
        public int sortIndex
        {
            get => abstractPanel is { sortIndex: > 0 and var fixedIndex } ? fixedIndex : field;
            set;
        } = -1;

        public bool customVisibleFlag
        {
            set
            {
                m_CustomVisibleFlag = value;
                abstractPanel?.customVisibleFlag = value;
            }
        }

        /// <summary>What it does to the panels below; nothing while it wishes to be hidden.</summary>
        public PanelHideMask hideMask => m_CustomVisibleFlag && abstractPanel is { } panel ? panel.hideMask : PanelHideMask.None;

        public void Set(int newPanelID, int newUIID) => (panelID, uiID) = (newPanelID, newUIID);

        public void SetStateDirty() => m_IsStateDirty = true;

        /// <summary>Delivers the winning request, unless that is done or the panel has not been shown yet.</summary>
        public void OpenPanel()
        {
            if (m_NextMaster == currentMaster || abstractPanel is not { SceneObject.ActiveSelf: true } panel)
                return;
            currentMaster = m_NextMaster;
            if (GetOpenInfo(currentMaster) is not { } request)
                return;

            ERunner.Run(panel.OnPanelOpen, true, request.Args);

            // A panel that closed itself may have left this record to another.
            if (abstractPanel == panel)
                CallOpenCallbck(panel);
        }

        public void ClosePanel(bool destroy)
        {
            // An open that was never delivered is withdrawn; its listeners must not fire for a later one.
            m_OpenListeners.Clear();
            if (abstractPanel is not { } panel)
                return;

            panel.OnPanelClose(destroy);
            if (destroy)
            {
                panel.SceneObject.Destroy();
                abstractPanel = null;
            }
            else
            {
                SetActive(visible: false, interactive: false);
            }
        }

        /// <summary>A hidden panel is parked on a layer that no camera draws. It stays active, so its routines go on.</summary>
        public void SetActive(bool visible, bool interactive)
        {
            if (abstractPanel is not { } panel)
                return;

            var shown = visible && panel.customVisibleFlag;
            var state = !shown ? ePanelState.UnVisible : interactive ? ePanelState.Interactive : ePanelState.OnlyVisible;
            if (state == m_PanelState && !m_IsStateDirty)
                return;
            (m_PanelState, m_IsStateDirty) = (state, false);

            var root = panel.SceneObject;
            if (shown)
            {
                root.SetActive(true);
                // Waking has run the panel's own code, which may have closed it.
                if (abstractPanel != panel || m_PanelState != state)
                    return;

                UITools.SetSceneObjectLayer(root, LayerDefine.LAYER_UI);
                UITools.SetGraphicRaycasterState(root, interactive);
                S.uiRoot.ReleaseFreePos(root.Transform.LocalPosition);
                root.Transform.LocalPosition = m_DefaultPos;
                panel.OnBecomeVisible();
            }
            else if (root.ActiveSelf)
            {
                UITools.SetSceneObjectLayer(root, LayerDefine.LAYER_HIDE_UI);
                root.Transform.LocalPosition = S.uiRoot.RequireNextFreePos();
                panel.OnBecomeHide();
            }
        }

        public void OnCacheReset()
        {
            abstractPanel = null;
            panelID = uiID = sortIndex = m_NextMaster = currentMaster = -1;
            (m_PanelState, m_CustomVisibleFlag, m_IsStateDirty) = (ePanelState.UnInit, true, false);
            m_OpenListeners.Clear();
            m_PageWrapList.Clear();
            DropRequests(static _ => true);
            m_ResLoader?.Recycle2Cache();
            m_ResLoader = null;
        }

        private void AddOpenCallback(Action<AbstractPanel>? listener)
        {
            if (abstractPanel is { } panel)
                listener?.Invoke(panel);
            else if (listener is not null)
                m_OpenListeners.Add(listener);
        }

        private void CallOpenCallbck(AbstractPanel panel)
        {
            var listeners = m_OpenListeners.ToArray();
            m_OpenListeners.Clear();
            foreach (var listener in listeners)
                ERunner.Run(listener.Invoke, panel);
        }
    }
}
