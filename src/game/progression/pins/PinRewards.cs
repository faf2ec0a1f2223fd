/*
 * Turns a pin's reward into a name, a picture or an actual payment, choosing by RewardType each
 * time. RewardValue changes its meaning with the type: an amount for money, a case id for a case,
 * a weapon id for a skin, with CaseOf and SkinOf doing the lookups. Grant keeps no record of what
 * it has paid, so calling it twice pays twice.
 */
using static Mirovale.Game.PinTemplate;

namespace Mirovale.Game;

/// <summary>Names, pictures and pays what a pin gives.</summary>
public static class PinRewards
{
    private static DatabaseManager Database => DatabaseManager.Instance;

    /// <summary>
    /// A skin shows its count only above 1, so 3 gives "3x " before the name and 1 gives nothing. A
    /// case shows even "1x ".
    /// </summary>
    public static string NameOf(PinTemplateReward reward, bool newLines = false) => reward.RewardType switch
    {
        RewardType.Money => Util.GetFormattedMoney(reward.RewardValue),
        RewardType.Case => $"{reward.RewardCount}x {CaseOf(reward).Name}",
        _ => (reward.RewardCount > 1 ? $"{reward.RewardCount}x " : "")
            + Util.GetWeaponNameByParams(SkinOf(reward), reward.RewardExtraIsSTSouv, reward.RewardExtraFloatIDX, newLines),
    };

    public static Sprite? PictureOf(PinTemplateReward reward) => reward.RewardType switch
    {
        RewardType.Money => Art.Get("reward/money"),
        RewardType.Case => CaseOf(reward).GetSprite(souvenir: false),
        _ => Database.GetWeaponSprite(SkinOf(reward).Image),
    };

    public static void Grant(PinTemplateReward reward)
    {
        var player = PlayerData.Instance;
        switch (reward.RewardType)
        {
            case RewardType.Money:
                player.ChangeMoney(reward.RewardValue);
                ClicksTextController.Instance.ShowMoney(reward.RewardValue);
                break;
            case RewardType.Case:
                player.Inventory.ChangeCaseCount(reward.RewardValue, reward.RewardCount, showDialog: true, broadcast: true);
                break;
            // Must stay above the plain Skin case, which takes all other counts.
            case RewardType.Skin when reward.RewardCount == 1:
                player.Inventory.AddWeapon(MakeSkin(reward), showDialog: true);
                break;
            case RewardType.Skin:
                // MakeSkin runs once per copy, so each gets a wear value of its own. ToList does
                // that once, here, and not again whenever the sequence is read.
                var skins = Enumerable.Repeat(reward, reward.RewardCount).Select(MakeSkin).ToList();
                player.Inventory.AddWeapons(skins, showDialog: true);
                break;
        }
    }

    private static WeaponItem MakeSkin(PinTemplateReward reward)
    {
        var skin = SkinOf(reward);
        // One flag asks for a special version and the skin decides which: Statrak if it has one,
        // otherwise Souvenier, otherwise a plain item. The two are never both true.
        var statrak = reward.RewardExtraIsSTSouv && skin.Statrak;
        var souvenir = reward.RewardExtraIsSTSouv && !statrak && skin.Souvenier;
        var wear = WeaponGenerator.GetRandomFloatByIndex(skin, reward.RewardExtraFloatIDX);
        return WeaponGenerator.Generate(skin, statrak, souvenir, wear);
    }

    private static CaseTemplate CaseOf(PinTemplateReward reward) => Database.GetCase(reward.RewardValue)!;

    private static WeaponTemplate SkinOf(PinTemplateReward reward) => Database.GetWeapon(reward.RewardValue)!;
}
