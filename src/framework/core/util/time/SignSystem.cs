namespace Ostrel;

/// <summary>A weekly sign-in calendar of seven slots, kept in the preferences.</summary>
public sealed class SignSystem : TSingleton<SignSystem>
{
    public SignState weekSignState => field ??= new SignState("week", 6);

    /// <summary>From now on the calendar follows the change of day.</summary>
    public void InitSignSystem() => EventSystem.S.Register(EngineEventID.OnDateUpdate, OnDateUpdate);

    private void OnDateUpdate(int key, object[] param)
    {
        weekSignState.Check();
        EventSystem.S.Send(EngineEventID.OnSignStateChange);
    }

    /// <summary>A series that offers one slot a day, and starts again when it is complete or a day was missed.</summary>
    public sealed class SignState
    {
        private readonly string m_LastSignDayIndexKey;
        private readonly string m_LastSignDayKey;

        public SignState(string name, int maxIndex)
        {
            m_LastSignDayIndexKey = $"signindex_key_{name}_1298";
            m_LastSignDayKey = $"sign_key_{name}_1298";
            maxSignIndex = maxIndex;
            Load();
        }

        public int maxSignIndex { get; }

        /// <summary>-1 when there is none.</summary>
        public int lastSignIndex { get; private set; }

        /// <summary>-1 when nothing can be signed today.</summary>
        public int signAbleIndex { get; private set; }

        public bool isSignAble => signAbleIndex >= 0;

        public void Check() => Load();

        public bool Sign()
        {
            if (!isSignAble)
                return false;
            Save();
            (lastSignIndex, signAbleIndex) = (signAbleIndex, -1);
            return true;
        }

        /// <summary>Offers the first slot. It counts as taken for any later load, whether it is signed or not.</summary>
        public void Reset()
        {
            (lastSignIndex, signAbleIndex) = (-1, 0);
            Save();
        }

        /// <summary>Offers nothing until tomorrow.</summary>
        public void Reset2NextSignDay()
        {
            StoredDay.SetToday(m_LastSignDayKey);
            Load();
        }

        public void Save()
        {
            Prefs.SetInt(m_LastSignDayIndexKey, signAbleIndex);
            StoredDay.SetToday(m_LastSignDayKey);
        }

        private void Load()
        {
            lastSignIndex = Prefs.GetInt(m_LastSignDayIndexKey, -1);
            var days = StoredDay.DaysSince(m_LastSignDayKey);
            if (days <= 0)
                signAbleIndex = -1;
            else if (days == 1 && lastSignIndex < maxSignIndex)
                signAbleIndex = lastSignIndex + 1;
            else
                Reset();
        }
    }
}
