namespace Mirovale.Game;

/// <summary>What can be announced. Events carry nothing: a handler reads the state it needs.</summary>
public enum EVENT
{
    NONE,
    XP,
    MONEY,
    MARKET_BUY,
    INV_CASES,
    INV_SKINS,
    RANK,
    COINS,
    UPGRADE_BUY,
    CONNECTION_STATUS,
    BOT_INACTIVE,
    PINUSE,
    DIALOG_CLOSE,
    TOGGLE_INVENTORY,
    DAILY_CLAIM,
    CAT_RENAME,
    PROFILE_CHANGE,
    SDK_LOADER_STATE_CHANGE,
    ORIENTATION_CHANGE,
    OFFLINE_MODE,

    /// <summary>The game has left offline mode where the player is, without a restart.</summary>
    ONLINE_MODE,
}
