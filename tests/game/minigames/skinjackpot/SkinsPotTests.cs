using static Mirovale.Game.SkinsJackpotScreen;

namespace Mirovale.Tests;

/// <summary>How the bots fill the skins jackpot's pot: rules that need the catalogue but no game.</summary>
public sealed class SkinsPotTests
{
    [Theory]
    [InlineData(1, SkinKind.Any, 0)]
    [InlineData(20, SkinKind.Statrak, 2)]
    [InlineData(49, SkinKind.Souvenir, 3)]
    public void Nine_bots_at_most_fill_the_pot_exactly_with_skins_of_the_table(int staked, SkinKind kind, int rangeIndex)
    {
        using var game = new BareGame();
        GameApp.InstallManagers();
        SDKLoader.Instance.SetIsOffline(true);
        PlayerData.Instance.Load();
        var range = SkinsJackpotRules.PriceRanges[rangeIndex];
        for (var round = 0; round < 100; round++)
        {
            var pot = new SkinsPot(RichPlayer.Skins(staked));
            while (!pot.IsFull)
                pot.AddBot(kind, range);

            Assert.Equal(50, pot.Count);
            Assert.InRange(pot.Hands.Count, 2, 10);
            Assert.All(pot.BotItems.Cast<WeaponItem>(), skin =>
            {
                // The range picks the wear; a rare phase then has a price of its own.
                if (skin.PhaseIdx == WeaponItem.NO_PHASE)
                    Assert.InRange(skin.Price, range.Min, range.Max);
                Assert.True(kind == SkinKind.Any || (kind == SkinKind.Statrak ? skin.Statrak : skin.Souvenier));
            });
        }
    }
}
