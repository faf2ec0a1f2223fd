namespace Mirovale.Game;

/// <summary>Awards experience, doubled while the boost lasts.</summary>
public static class PlayerDataHelper
{
    /// <summary>Awards <paramref name="value"/> for each of <paramref name="count"/> deeds; a charge doubles one deed.</summary>
    public static void ChangeXP(int value, int count)
    {
        var player = PlayerData.Instance;
        var doubled = Math.Min(player.Boosts.XpCount, count);
        var plain = count - doubled;
        player.Boosts.ChangeXP(-doubled);
        player.Xp.Add(value * (plain + 2L * doubled));

        var texts = ClicksTextController.InstanceOrNull;
        if (doubled > 0)
            texts?.ShowTextPointerPos($"{(long)value * doubled}XP x2", ClicksTextController.COLOR_XP);
        if (plain > 0)
            texts?.ShowTextPointerPos($"{(long)value * plain}XP", ClicksTextController.COLOR_XP, delay: doubled > 0 ? 0.8f : 0);
    }
}
