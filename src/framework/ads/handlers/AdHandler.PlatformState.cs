namespace Ostrel;

public partial class AdHandler
{
    /// <summary>The pause that all units of one network and ad type share.</summary>
    public sealed class PlatformAdHandlerState
    {
        private const float PauseSeconds = 35;

        private static readonly Dictionary<string, PlatformAdHandlerState> s_StateMap = [];

        public bool isEnable { get; private set; } = true;

        public static PlatformAdHandlerState GetAdHandlerState(TDAdConfig config)
        {
            var key = $"{config.adPlatform}-{config.adType}";
            return s_StateMap.TryGetValue(key, out var state) ? state : s_StateMap[key] = new PlatformAdHandlerState();
        }

        /// <summary>A pause that is already running is not made longer.</summary>
        public void Pause()
        {
            if (!isEnable)
                return;
            isEnable = false;
            Timer.S.Post2Really(OnResumeTick, PauseSeconds);
        }

        private void OnResumeTick(int count) => isEnable = true;
    }
}
