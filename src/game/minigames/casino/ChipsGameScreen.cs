namespace Mirovale.Game;

/// <summary>What the chips games share: a table above a message line, and the bet controls above the game's own.</summary>
public abstract class ChipsGameScreen : BaseScreen
{
    private const float CONTROLS_WIDTH = 372;

    private readonly TmProFontSetter textInfo = Theme.Strong().FontSized(18).TextCentered().Named("message");
    private readonly LockedNotice textLocked = [];
    private Node goGame = null!;

    protected BetControls Controls { get; } = [];

    protected static PlayerData Player => PlayerData.Instance;

    protected abstract Node BuildTable();

    /// <summary>The game's own controls, which get the room below the bet controls.</summary>
    protected abstract Node BuildActions();

    protected sealed override Node Build() => Theme.Page(
    [
        goGame = new Row(gap: 16)
        {
            // A win's sparks and a crash's blast stay on the table, so that they never cover the message below it.
            new Column(Theme.Gap)
            {
                BuildTable().Clipped().Grow(),
                new Node { textInfo }.Pad(16, 0).Backed(Theme.Panel).Tall(48),
            }.Grow(),
            new Column(Theme.Gap) { Controls, BuildActions().Grow() }.Wide(CONTROLS_WIDTH),
        },
        textLocked,
    ]);

    protected override void OnAwake() =>
        Controls.Capped += () => Say(Theme.Accent, "Roulette.MaxBet", Util.GetFormattedCoins(BetControls.MAX_BET));

    protected void Say(SKColor color, string key, params object?[] arguments) => textInfo.Colored(color).SetKey(key, arguments);

    /// <summary>Below the game's rank, a notice takes the place of the table.</summary>
    protected void ShowIfUnlocked(GameFeature.Type game, string lockedKey)
    {
        textLocked.Init(GamesConfig.GetFeature(game).UnlockLevel, ResourcesManager.GetFeatureSprite(game), lockedKey);
        goGame.Visible = !textLocked.Visible;
    }

    /// <summary>Whether there is a stake to start a round with, and the chips to cover it. The player hears and reads why not.</summary>
    protected bool AcceptBet()
    {
        if (Controls.Bet <= 0)
        {
            AudioManager.PlaySound(Sound.MenuNegative);
            Say(Theme.Accent, "Roulette.BetChip");
            return false;
        }

        // Chips sold since the bet was set are not made up by a smaller bet behind the player's back.
        if (Controls.Bet > Player.CoinsValue)
        {
            Funds.Refuse(Funds.Currency.Chips, Controls.Bet, Player.CoinsValue);
            Say(Theme.Accent, "Funds.NoChips", Util.GetFormattedCoins(Controls.Bet - Player.CoinsValue));
            return false;
        }

        AudioManager.PlaySound(Sound.MenuPositive);
        return true;
    }

    /// <summary>
    /// Shows whether a round runs. Once none does, the bet controls come back, the bet is lowered to the chips held, and
    /// the buttons that start the next round hold the clicks that were meant for the one that ended.
    /// </summary>
    protected void ShowRoundRunning(bool running, IEnumerable<Button>? starters = null)
    {
        Controls.SetEnabled(!running);
        if (running)
            return;
        Controls.LowerToChipsHeld();
        foreach (var starter in starters ?? [])
            starter.HoldClicks();
    }

    protected static TextButton BigButton(Action onClick) =>
        Theme.GreenButton(null, onClick).With(button => button.Label.FontSize = 22).Tall(76).Named("big");
}
