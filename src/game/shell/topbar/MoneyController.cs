/*
 * Supplies the formatted money balance, which the base class rereads on EVENT.MONEY.
 */
namespace Mirovale.Game;

/// <summary>Shows the player's money.</summary>
public sealed class MoneyController() : CurrencyCounter("currency/money", Theme.Green, EVENT.MONEY)
{
    protected override string Balance => Util.GetFormattedMoney(PlayerData.Instance.MoneyValue);
}
