/*
 * Checks the shop offer that lasts eight hours: one skin for each tier, the claims on it, and when
 * it runs out. An expired offer is only reported on loading; drawing the next one is a separate
 * call. The countdown needs an online start, so an offer drawn offline waits for one.
 */
namespace Mirovale.Tests;

public sealed class PlayerOfferTests : IDisposable
{
    private readonly PlayerGame game = new();

    private PlayerOffer Offer => game.Player.PlayerOffer;

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_offer_has_a_skin_of_each_tier_and_keeps_its_claims_for_eight_hours()
    {
        // The slot number is the tier number, so the skin in a slot must come from the tier at the
        // same index.
        Assert.All(DatabaseManager.Instance.GetWeaponList().Tiers, (tier, slot) => Assert.Contains(Offer.Ids[slot], tier));
        Offer.ClaimItem(3);
        var drawn = Offer.Save();

        // Leaves 7509 seconds of the eight hours, which is 2 × 3600 + 5 × 60 + 9. The second
        // restart passes 7510, one second beyond the deadline.
        game.Restart(secondsLater: 8 * 3600 - 7509);
        Assert.Equal(new PlayerOffer(drawn, new SaveFile()).Save().ToJsonString(), Offer.Save().ToJsonString());
        Assert.Equal((true, false), (Offer.IsClaimed(3), Offer.ShouldGenerateNewOffer()));
        Assert.Equal("02h 05m 09s", Offer.TimeToReset(game.Now));

        game.Restart(secondsLater: 7510);
        Assert.True(Offer.ShouldGenerateNewOffer());
        Offer.InitOffer();
        Assert.Equal((false, false), (Offer.IsClaimed(3), Offer.ShouldGenerateNewOffer()));
    }

    [Fact]
    public void An_offer_drawn_offline_starts_its_eight_hours_at_the_next_start_online()
    {
        game.Launch(online: false);
        Offer.ClaimItem(0);
        // A timestamp of 0 means that the eight hours have not begun. The next online start sets
        // them going in full and keeps the offer with its claim.
        Assert.Equal(0, Offer.NextOfferTimestamp);

        game.Restart();

        Assert.Equal((true, "08h 00m 00s"), (Offer.IsClaimed(0), Offer.TimeToReset(game.Now)));
    }
}
