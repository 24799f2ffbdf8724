namespace Mistova.Game;

/// <summary>The game's constants. Each is the row of the constant table whose key is its name.</summary>
public enum ConstType
{
    SOUND_DEFAULT_BUTTON,
    SOUND_MAINBGM,
    GAME_TIP_COST,
    SUPPLY_AD_REWARD_COINS,
    SOUND_GAIN_COIN,
    SOUND_CANCEL,
    DEFAULT_DAILY_COIN,
    DEFAULT_DAILY_DOUBLE,
    MAX,
}
