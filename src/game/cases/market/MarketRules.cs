namespace Mirovale.Game;

/// <summary>What the market lists, and when its free case can be earned.</summary>
public static class MarketRules
{
    /// <summary>How many cases one press can buy.</summary>
    public static int[] Amounts => [1, 5, 10, 50];

    /// <param name="inTutorial">A tutorial points at the first tile, which must then be a case on sale.</param>
    public static bool IsValid(CaseTemplate box, MarketTab tab, bool inTutorial) => tab switch
    {
        MarketTab.Cases or MarketTab.Special when IsFree(box) => !inTutorial,
        MarketTab.Cases => box.CaseType == CaseType.Case,
        MarketTab.Collections => box.CaseType == CaseType.Collection,
        MarketTab.Stickers => box.CaseType == CaseType.Sticker,
        MarketTab.Souvenirs => box.IsSouv,
        MarketTab.Special => box.CaseType == CaseType.Special,
        _ => false,
    };

    /// <summary>The case of cases is not sold, but earned by watching a video.</summary>
    public static bool IsFree(CaseTemplate box) => box.CaseType == CaseType.CaseOfCases;

    /// <summary>Whole seconds until the free case can be earned again. Offline there is no trusted time, and no wait.</summary>
    public static int SecondsToUnlock(double unlockTimestamp) =>
        SDKLoader.Instance.OfflineMode ? 0 : (int)Math.Ceiling(Math.Max(0, unlockTimestamp - ServerTime.Instance.Now));

    public static double UnlockTimestamp(CaseTemplate box) =>
        Deadline.CappedPreference(CooldownKey(box), GamesConfig.CASEVIDEO_AD_TIMER);

    public static void GrantFreeCase(CaseTemplate box)
    {
        Analytics.Current.LogVideoCompleted(Analytics.VIDEO_LOCATION.RandomCase);
        if (!SDKLoader.Instance.OfflineMode)
            PlayerPrefs.SetDouble(CooldownKey(box), ServerTime.Instance.Now + GamesConfig.CASEVIDEO_AD_TIMER);

        // Last, since the tiles read the new wait when they hear of the case.
        PlayerData.Instance.Inventory.ChangeCaseCount(box.Id, 1, showDialog: true, broadcast: true);
    }

    public static string GetTimer(int seconds) => $"{seconds / 60 % 60:D2}:{seconds % 60:D2}";

    private static string CooldownKey(CaseTemplate box) => GamesConfig.KEY_VIDEO_CASE + box.Id;
}
