namespace Mirovale.Game;

/// <summary>Awards experience, with the boost and the floating texts that go with it.</summary>
public static class PlayerDataHelper
{
    private const float SECOND_TEXT_DELAY = 0.8f;

    /// <summary>Awards <paramref name="value"/> for each of <paramref name="count"/> deeds; a charge doubles one deed.</summary>
    public static void ChangeXP(int value, int count)
    {
        var player = PlayerData.Instance;
        var doubled = Math.Min(player.Boosts.XpCount, count);
        var plain = count - doubled;
        player.Boosts.ChangeXP(-doubled);
        player.Xp.Add(value * (plain + 2L * doubled));

        if (doubled > 0)
            Show($"{(long)value * doubled}XP x2", 0);
        if (plain > 0)
            Show($"{(long)value * plain}XP", doubled > 0 ? SECOND_TEXT_DELAY : 0);
    }

    private static void Show(string text, float delay) =>
        ClicksTextController.Instance.ShowTextPointerPos(text, ClicksTextController.COLOR_XP, shortDuration: false, delay);
}
