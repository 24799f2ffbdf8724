namespace Mistova.Game;

/// <summary>The game's keys on the global event bus. The guide tables name them, so the values are fixed.</summary>
public enum EventID
{
    OnPanelClose,
    OnLanguageTableSwitchFinish,
    OnTaskAdd,

    /// <summary>Carries a bool: whether to show the line.</summary>
    ShowGuideLine,
    AddWord,
    UnLockPicBtn,
    OnGuidePropertyComplete,
    TaskStateChanged,

    /// <summary>A scene or a level is ready; the loading panel closes on it.</summary>
    OnSceneLoaded,
    OnSuggestedBooster,
    DoGuideBooster,
    OnClickBoosterSuccess,
    OnLevelEnd,
    OnClearSuccess,
    OnGuideLevelEnd,
    OnFindBooster,
    UpdateExpGuide,
    OnLevelBegin,
    OnUserBindInviteSuccess,

    /// <summary>Carries a bool and an int.</summary>
    OnGuideGetButtonPos,

    /// <summary>The coins or diamonds changed.</summary>
    OnUpdateProps,

    /// <summary>The passed level changed.</summary>
    OnAddLevel,

    /// <summary>Asks the board for the next level. Carries an int, of which only the presence matters.</summary>
    OnStartGame,

    /// <summary>Asks the board to tear the level down.</summary>
    OnResetGame,
    OnUsePropRemove,
    OnUsePropRetreat,
    OnUsePropRefresh,
    OnUsePropRevive,

    /// <summary>
    /// A prop took effect. Carries its <see cref="Define.PropType"/>. A button's prop is now paid for from its stock;
    /// a revive was paid for before it was asked for.
    /// </summary>
    OnUsePorpSuccess,

    /// <summary>A prop was earned. Carries its <see cref="Define.PropType"/>, or that as an int.</summary>
    OnGetPropSuccess,
    OnHttpResult,
    OnOpenBigMoneyReward,
    OnLevelUp,
    OnRankDataUpdate,

    /// <summary>A tile was picked.</summary>
    OnClearEvent,

    /// <summary>The remote check-in parameters have arrived.</summary>
    OnConversionRemotePullEnd,
    OnClockRefresh,

    /// <summary>The count of clears towards the clear reward changed.</summary>
    OnClearReward,
    OnHideFlyRed,
    OnAddActivityCount,
}
