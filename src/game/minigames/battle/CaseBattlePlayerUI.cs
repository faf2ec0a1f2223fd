/*
 * Shows one player's half of the table. Init clears it for a new battle and lays out an empty tile
 * for each planned round. After each roll the battle screen passes all skins shown so far to
 * SetRecentUI, which updates the total, describes the newest skin and fills its tile; Crown marks
 * the winner at the end. The strip is only held here: its owner starts the rolls and listens for
 * their end.
 */
namespace Mirovale.Game;

/// <summary>One side of a battle: who it is, its running total, its strip and the skins it has drawn.</summary>
public sealed class CaseBattlePlayerUI(Sprite table) : Node
{
    private const int TILES_IN_ONE_ROW = 4;

    private static readonly Plate CROWNED =
        new(SKColors.Transparent, CasinoArt.CORNER) { Border = CasinoArt.GOLD, BorderWidth = 3 };

    private readonly AvatarSetter avatar = [];
    private readonly TmProFontSetter textPlayerName = Theme.Heading().Truncating();
    private readonly TmProFontSetter textCurrValue = Theme.Title().FontSized(32).Named("total");
    private readonly TmProFontSetter textRecentTitle = Theme.Caption("Battle.Recent").Colored(Theme.Soft).InCapitals();
    private readonly TmProFontSetter textRecent = Theme.Strong().FontSized(15).Wrapped().Named("recent");
    private readonly TmProFontSetter textNoDrop = Theme.Body("Battle.NoDrop").Colored(Theme.Muted).TextCentered();
    private readonly Image imgTrophy = Theme.Icon("trophy", 36, CasinoArt.GOLD);
    private readonly Grid tiles = new(columns: 1, gap: 6);
    private readonly Particles confetti = CasinoArt.Confetti();
    private readonly Node outline = new Node().Backed(CROWNED);

    public CaseRollUI Strip { get; } = new(height: 156);

    public void Init(AvatarData face, string playerName, CaseOpen opening, int rounds)
    {
        avatar.Init(face);
        textPlayerName.Text = playerName;
        Strip.Init(opening);
        // ProvideTiles only ever adds, so tiles of an earlier battle must go first.
        tiles.Clear();
        ProvideTiles(rounds, opening.GetCaseSprite());
        textRecentTitle.Visible = imgTrophy.Visible = outline.Visible = false;
        textNoDrop.Visible = true;
        textRecent.Text = "";
        textCurrValue.Colored(Theme.Ink).Text = Util.GetFormattedMoney(0);
    }

    /// <summary>Shows the round that has just stopped.</summary>
    public void SetRecentUI(IReadOnlyList<WeaponItem> rewards, bool leads)
    {
        // The list must hold at least one skin, and its last is the newest. Only that one gets a
        // tile filled, so call this once per round, in order.
        var skin = rewards[^1];
        var price = Util.GetFormattedMoney(skin.Price);
        // On a tie neither side leads, and both totals keep the plain colour.
        textCurrValue.Colored(leads ? Theme.Green : Theme.Ink).Text = Util.GetFormattedMoney(CaseBattle.TotalOf(rewards));
        // Jumps to 1.2 times the size and shrinks back, to draw the eye to the new total.
        textCurrValue.Scale = new Vector2(1.2f);
        textCurrValue.ScaleTo(1, 0.3f);
        (textRecentTitle.Visible, textNoDrop.Visible) = (true, false);
        Util.SetWeaponNameAndIcon(skin, skin.Template, textRecent, iconSpecial: null);
        // Adds to the name that the call above has just written, so the two cannot change places.
        // Skins without wear get the price alone.
        textRecent.Text += skin.Template.HasWear ? $"\n{Util.GetWeaponWearFull(skin.FloatVal)} - {price}" : $"\n{price}";
        // Adds nothing during the planned rounds, but a round that breaks a tie needs one more
        // tile: the fourth round of a battle over 3.
        ProvideTiles(rewards.Count);
        ((SkinTile)tiles.Children[rewards.Count - 1]).Fill(skin, priced: true);
    }

    /// <summary>
    /// Init hides both marks again. The battle screen asks for confetti only when the player wins.
    /// </summary>
    public void Crown(bool celebrate)
    {
        imgTrophy.Visible = outline.Visible = true;
        if (celebrate)
            confetti.Burst(40);
    }

    protected override Node Build() => new Node
    {
        new Column(Theme.Gap)
        {
            new Row(gap: 12) { avatar.Sized(56), textPlayerName.Grow(), imgTrophy, textCurrValue }.Tall(56),
            Strip,
            new Row(Theme.Gap)
            {
                new Node { textNoDrop, new Column(gap: 4, Align.Center) { textRecentTitle, textRecent } }
                    .Pad(12, 6).Backed(Theme.Well).Wide(220),
                tiles.Grow(),
            }.Grow(),
        }.Pad(16),
        outline,
        confetti,
    }.Backed(table).Clipped();

    private void ProvideTiles(int count, Sprite? hint = null)
    {
        while (tiles.Children.Count < count)
            tiles.Add(new SkinTile(hint));
        var places = tiles.Children.Count;
        // Up to 3 tiles stand in one row; more are split over two, with the odd one in the upper
        // row. 5 tiles give 3 columns, 8 give 4.
        tiles.Columns = places < TILES_IN_ONE_ROW ? places : (places + 1) / 2;
    }
}
