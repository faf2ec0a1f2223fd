/*
 * Builds the jackpot page and keeps it in step with the round. Enter switches the state together
 * with the visibility and buttons that belong to it, ClearTable empties the table, and
 * ShowNewestHand puts the last hand of the pot on the tiles, in the side menu and in the readouts.
 * The methods about hands read the shared pot, so a pot must exist and its newest hand must
 * already be added.
 */
namespace Mirovale.Game;

public sealed partial class SkinsJackpotScreen
{
    private readonly JackpotRoll roll = [];
    /// <summary>
    /// One seat for the player and one for each possible bot.
    /// </summary>
    private readonly GamblingSideMenu sideMenu = new(SkinsJackpotRules.MAX_BOTS + 1, columns: 1);
    private readonly SkinsJackpotSettings settings = [];
    private readonly Grid tiles = new(columns: 10, gap: 4);
    private readonly TmProFontSetter textPlayerBetInfo = Theme.Strong().FontSized(17).TextCentered().Named("message");
    private readonly TmProFontSetter textMyBet = Theme.Heading().Colored(Theme.Green).Named("myBet");
    private readonly TmProFontSetter textWinChance = Theme.Heading().Colored(Theme.Accent).Named("chance");
    private TextButton buttonBig = null!;
    private TextButton goVideoAdBtn = null!;

    protected override Node Build() => Theme.Page(new Row(gap: 14)
    {
        new Column(Theme.Gap) { Header("Gambling.Title0"), sideMenu.Grow() }.Wide(330),
        new Column(Theme.Gap)
        {
            roll.With(strip => strip.OnRollFinished += OnRollFinished).Grow(),
            new Node { settings.Pad(20, 0).Backed(Theme.Well), tiles.Pad(8).Backed(Theme.Panel) }.Grow(),
            new Node { textPlayerBetInfo }.Pad(16, 0).Backed(Theme.Well).Tall(38),
            new Row(Theme.Gap)
            {
                Theme.Readout("Gambling.YourBet", textMyBet).Grow(),
                Theme.Readout("SkinJack.Chance", textWinChance).Grow(),
                (goVideoAdBtn = Theme.GreenButton("SkinJack.Video", OnVideoButtonPressed).WithIcon("video")
                    .Sized(230, 60).Named("video")),
                (buttonBig = Theme.GreenButton(null, OnBigButtonClicked).With(button => button.Label.FontSize = 20)
                    .Sized(290, 60).Named("big")),
            }.Tall(60),
        }.Grow(),
    });

    private void Say(SKColor color, string key, params object?[] arguments) =>
        textPlayerBetInfo.Colored(color).SetKey(key, arguments);

    /// <summary>
    /// The single place to change state along with its controls. CurrentState is set first because
    /// IsBusy is derived from it. The video button is hidden on each call, so a caller that wants
    /// it must show it afterwards.
    /// </summary>
    private void Enter(GameState state, SKColor buttonColor, string buttonKey)
    {
        CurrentState = state;
        settings.Visible = state == GameState.Idle;
        tiles.Visible = !settings.Visible;
        BackButton.Interactable = !IsBusy;
        buttonBig.Interactable = state != GameState.InProgress;

        // The button now bets, stops, continues or shows the win: its new word holds the rest of a double click.
        buttonBig.Set(buttonColor, buttonKey);
        goVideoAdBtn.Visible = false;
    }

    private void ClearTable()
    {
        roll.Init();
        sideMenu.Init(GamblingSideMenu.Currency.Money);
        tiles.Clear();
        tiles.Add(Enumerable.Range(0, SkinsJackpotRules.POT_SIZE).Select(_ => new SkinTile()));
        // Passes zeros instead of reading the pot, which does not exist before the first stake.
        ShowBet(0, chance: 0);
    }

    /// <summary>
    /// Hands fill the tiles without gaps, so the newest one lies at the end of the filled part.
    /// With 3 skins from the player and 7 from the first bot, Count is 10, and skipping 10 - 7 = 3
    /// tiles leads to the fourth.
    /// </summary>
    private IEnumerable<(SkinTile Tile, Item Skin)> PlacesOfNewestHand() =>
        tiles.Children.Cast<SkinTile>().Skip(pot.Count - pot.Hands[^1].Count).Zip(pot.Hands[^1]);

    private void ShowNewestHand()
    {
        // Seats follow the order of the hands, so 0 is the player, whose tiles are marked.
        var (seat, hand) = (pot.Hands.Count - 1, pot.Hands[^1]);
        foreach (var (tile, skin) in PlacesOfNewestHand())
            tile.Fill(skin, marked: seat == 0);
        sideMenu.SetPlayerText(seat, $"{Util.GetFormattedMoney(SkinsJackpotRules.ValueOf(hand))} / {hand.Count}");
        roll.Seat(seat);
        sideMenu.SetBankText(Util.GetFormattedMoney(pot.Bank));
        // The chance is the player's share of the value, not of the skins. It starts at 100% while
        // the player is alone and falls with each bot: 30 in a bank of 120 gives 25%.
        ShowBet(pot.PlayerBet, pot.PlayerBet / pot.Bank);
    }

    private void ShowBet(double bet, double chance) =>
        (textMyBet.Text, textWinChance.Text) = (Util.GetFormattedMoney(bet), chance.ToString("P2", CultureInfo.CurrentCulture));
}
