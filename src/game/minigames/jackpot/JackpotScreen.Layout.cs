/*
 * Lays out the jackpot's table and action panel, and shows the player's chance. BuildTable
 * connects the roll to OnRollFinished, which closes the round, so the connection has to be made
 * exactly once.
 */
namespace Mirovale.Game;

public sealed partial class JackpotScreen
{
    private readonly JackpotRoll roll = [];
    /// <summary>
    /// Sized for the largest round: nine participants, in three columns by three rows.
    /// </summary>
    private readonly GamblingSideMenu sideMenu = new(JackpotRules.MAX_PLAYERS, columns: 3);
    private readonly TmProFontSetter textChance = Theme.Title().FontSized(40).Colored(Theme.Accent).Named("chance");
    private readonly ProgressBar chanceBar = new(Theme.Accent, height: 10);
    private readonly TmProFontSetter textPenalty = Theme.Caption().Colored(Theme.Red).TextCentered().Named("penalty");
    private TextButton buttonBet = null!;

    protected override Node BuildTable() => new Column(Theme.Gap)
    {
        roll.With(strip => strip.OnRollFinished += OnRollFinished).Grow(),
        sideMenu.Grow(1.1f),
    };

    protected override Node BuildActions() => new Column(Theme.Gap)
    {
        new Node
        {
            new Column(gap: 4, Align.Center)
            {
                Theme.Caption("Jackpot.Chance").InCapitals().TextCentered(),
                textChance.TextCentered(),
                chanceBar,
            }.Inset(bottom: 18),
            textPenalty.AtBottom(),
        }.Pad(24, 10).Backed(Theme.Panel).Grow(),
        (buttonBet = BigButton(OnPlaceBetPressed)),
    };

    /// <summary>
    /// Takes a fraction from 0 to 1, not a percentage: the P2 format multiplies by 100, so 0.2
    /// reads as 20 percent with two decimals.
    /// </summary>
    private void ShowChance(float share)
    {
        textChance.Text = share.ToString("P2", CultureInfo.CurrentCulture);
        chanceBar.AnimateTo(share, 0.3f);
    }
}
