namespace Ostrel;

public sealed partial class UIMgr
{
    // Who wants the panel open. The master that sorts highest wins: the panel sits beside it and gets its arguments.
    private sealed partial class PanelInfo
    {
        private readonly List<OpenParam> m_OpenInfoList = [];
        private int m_NextMaster = -1;

        /// <summary>The master whose request was last delivered, or -1.</summary>
        public int currentMaster { get; private set; } = -1;

        public bool HasMaster => m_NextMaster > 0;

        /// <summary>The sort index to give back on closing; -1 for a mere dependant, whose index came from no counter.</summary>
        public int OwnSortIndex => GetOpenInfo(panelID) is null ? -1 : sortIndex;

        public void AddMaster(int master, int offset, object?[] args)
        {
            DropRequests(request => request.MasterID == master);
            var added = ObjectPool<OpenParam>.S.Allocate();
            (added.MasterID, added.SortIndexOffset, added.Args) = (master, offset, args);
            m_OpenInfoList.Add(added);
            SelectNextMaster();
        }

        /// <summary>Its own id also withdraws the winner's request, so that a dependant can close itself.</summary>
        public void RemoveMaster(int master)
        {
            var isOwn = master == panelID;
            DropRequests(request => request.MasterID == master || (isOwn && request.MasterID == m_NextMaster));
            if (isOwn || master == m_NextMaster)
                SelectNextMaster();
        }

        private OpenParam? GetOpenInfo(int master) => m_OpenInfoList.Find(request => request.MasterID == master);

        /// <summary>Whoever wins, the next pass delivers that request anew.</summary>
        private void SelectNextMaster()
        {
            m_NextMaster = currentMaster = -1;
            var (best, offset) = (-1, 0);

            // Newest first: among masters with one index the latest request wins.
            for (var i = m_OpenInfoList.Count - 1; i >= 0; i--)
            {
                var request = m_OpenInfoList[i];
                if (S.FindPanelInfoByPanelID(request.MasterID) is not { } master)
                    DropRequests(other => other == request);
                else if (master.sortIndex > best)
                    (m_NextMaster, best, offset) = (request.MasterID, master.sortIndex, request.SortIndexOffset);
            }

            sortIndex = best + offset;
        }

        private void DropRequests(Predicate<OpenParam> match)
        {
            foreach (var request in m_OpenInfoList.FindAll(match))
            {
                m_OpenInfoList.Remove(request);
                ObjectPool<OpenParam>.S.Recycle(request);
            }
        }

        /// <summary>One master's request. For a plain open the master is the panel itself.</summary>
        public sealed class OpenParam : ICacheAble
        {
            public int MasterID { get; set; } = -1;

            public object?[] Args { get; set; } = [];

            public int SortIndexOffset { get; set; }

            public bool cacheFlag { get; set; }

            public void OnCacheReset() => (MasterID, Args) = (-1, []);
        }
    }
}
