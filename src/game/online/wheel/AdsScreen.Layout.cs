/*
 * Lays out the wheel's screen in three columns over a background: prizes, the wheel, and the
 * buttons under the mascot or boosts. Build also creates the three buttons and stores them in
 * their fields, so whatever refreshes them has to run after it.
 */
using Prize = Mirovale.Game.LuckyWheel.Type;

namespace Mirovale.Game;

public sealed partial class AdsScreen
{
    private const float SIDE_WIDTH = 320;

    private readonly Image imgBg = new(WheelArt.Stage, ImageFit.Stretch);
    private readonly WheelView wheel = [];
    private readonly ActiveBoostsPanel activeBoostsPanel = [];
    private readonly Mascot mascot = new(height: 320);
    private readonly WheelPrizeRow[] prizeRows =
        [new(Prize.Skin), new(Prize.Case), new(Prize.Money), new(Prize.GameBoost), new(Prize.XPBoost)];
    private TextButton buttonSpin = null!;
    private TextButton buttonBoosts = null!;
    private TextButton buttonUpgrades = null!;

    /// <summary>
    /// The mascot and the boosts panel share one node, since RefreshBoosts shows the mascot when no
    /// boost is active. The spin button starts without a text key because RefreshButtons picks it.
    /// </summary>
    protected override Node Build() =>
    [
        imgBg,
        Theme.Page(new Row(Theme.WideGap)
        {
            new Column(gap: 8, Align.Center)
            {
                Theme.ScreenTitle("LuckyWheel.Title").Tall(46),
                prizeRows,
            }.Wide(SIDE_WIDTH),
            wheel.Grow(),
            new Column(Theme.Gap)
            {
                new Node { mascot.Inset(top: 20, bottom: -Theme.Gap).AtBottom(), activeBoostsPanel }.Grow(),
                (buttonSpin = Theme.GreenButton(null, OnSpinPressed).With(big => big.Label.FontSize = 22).Tall(76).Named("spin")),
                (buttonBoosts = Theme.BlueButton("Button.ActiveBoosts", OnActiveBoostsPressed).WithIcon("info").Named("boosts")),
                (buttonUpgrades = Theme.BlueButton("LuckyWheel.Upgrade", OnUpgradePressed).WithIcon("star").Named("upgrade")),
            }.Wide(SIDE_WIDTH).MaxTall(504),
        }.MaxWide(1400)),
    ];
}
