namespace Mirovale.Game;

/// <summary>Remembers that the device went to another account while the progress on it is still that of the old one.</summary>
/// <remarks>Meanwhile the automatic cloud save rests: it would replace the very copy that the player came for.</remarks>
public static class PendingTakeOver
{
    private const string KEY_OLD_ACCOUNT = "takeover.from";

    public static bool IsPending => PlayerPrefs.HasKey(KEY_OLD_ACCOUNT);

    /// <summary>On disk at once, since the server will remember the move even if the game is killed.</summary>
    public static void Begin(string accountId)
    {
        if (!IsPending)
            PlayerPrefs.SetString(KEY_OLD_ACCOUNT, accountId);
        SaveStore.Current.CommitPreferences();
    }

    /// <summary>The move broke off, and left the device on this account.</summary>
    public static void FallBackTo(string accountId)
    {
        if (PlayerPrefs.GetString(KEY_OLD_ACCOUNT) == accountId)
            End();
    }

    /// <summary>The player has loaded the account's copy, or replaced it on purpose.</summary>
    public static void End() => PlayerPrefs.DeleteKey(KEY_OLD_ACCOUNT);
}
