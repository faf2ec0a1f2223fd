namespace Mirovale.Game;

/// <summary>The skins that the special offer draws from, in four tiers of rising price.</summary>
public sealed record WeaponList(
    IReadOnlyList<int> IdsTier1, IReadOnlyList<int> IdsTier2, IReadOnlyList<int> IdsTier3, IReadOnlyList<int> IdsTier4)
{
    public IReadOnlyList<IReadOnlyList<int>> Tiers => [IdsTier1, IdsTier2, IdsTier3, IdsTier4];
}
