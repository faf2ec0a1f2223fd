namespace Mirovale.Game;

/// <summary>One thing that a rank opens, and the screen whose menu button should announce it.</summary>
public sealed record RankUnlock(string Text, Sprite? Picture, ScreenType Screen)
{
    /// <summary>The features, cases and upgrades that open at exactly this rank.</summary>
    public static List<RankUnlock> At(int rank) =>
    [
        .. GamesConfig.GetFeaturesAtLevel(rank).Select(feature =>
            new RankUnlock(feature.GetTitle(), ResourcesManager.GetFeatureSprite(feature.Kind), feature.NotificationType)),
        .. DatabaseManager.Instance.GetCasesAtUnlockLevel(rank).Select(box =>
            new RankUnlock(box.Name, DatabaseManager.Instance.GetCaseSprite(box.Image), ScreenType.Market)),
        .. PlayerData.Instance.Upgrades.GetUpgradesAtUnlockLevel(rank).Select(upgrade =>
            new RankUnlock(Localization.Get("RankDialog.Upgrade", upgrade.GetTitle()), upgrade.GetImage(), ScreenType.Upgrades)),
    ];
}
