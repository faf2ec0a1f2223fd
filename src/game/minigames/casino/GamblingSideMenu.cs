/*
 * Shows a pot and a fixed row of seats that fill as participants come in. Init empties the seats
 * and zeroes the pot for a new round; SetPlayerText then fills a seat by index, and MarkWinner
 * highlights one at the end. The amounts arrive as finished text, so this panel does no sums. A
 * seat's background tells its state, which makes the order of these calls matter.
 */
namespace Mirovale.Game;

/// <summary>The bank of a jackpot: the pot, and a seat for each participant. Seat 0 is always the player's.</summary>
public sealed class GamblingSideMenu : Column
{
    private static readonly Plate TAKEN = new(Theme.Steel.Fade(0.75f), Theme.Radius);

    private readonly TmProFontSetter textBank = Theme.Heading().FontSized(24).Colored(CasinoArt.GOLD).Named("bank");
    private readonly Seat[] seats;

    public GamblingSideMenu(int seatCount, int columns) : base(Theme.Gap)
    {
        seats = [.. Enumerable.Range(0, seatCount).Select(index => new Seat().Named($"seat{index}"))];
        Add(new Row(Theme.Gap, Align.Center) { Theme.Icon("trophy", 26, CasinoArt.GOLD), textBank }.Tall(32));
        Add(new Grid(columns, gap: 6) { seats }.Grow());
        this.Pad(14, 10, 14, 14).Backed(Theme.Panel);
    }

    public enum Currency
    {
        Chips,
        Money,
    }

    public void Init(Currency curr)
    {
        // The currency only picks the format of the zero; later texts must come already formatted
        // from the caller.
        SetBankText(curr == Currency.Money ? Util.GetFormattedMoney(0) : Util.GetFormattedCoins(0));
        foreach (var seat in seats)
            seat.SetTaken(false);
    }

    public void SetBankText(string value) => textBank.SetKey("Gambling.Bank", value);

    public void SetPlayerText(int idx, string value)
    {
        // The index must be below the seat count given to the constructor. It also picks the
        // avatar, and the number shown is one higher: index 0 reads as player 1.
        var seat = seats[idx];
        seat.SetTaken(true);
        seat.Avatar.ShowParticipant(idx);
        seat.Text.Colored(idx == 0 ? Theme.Accent : Theme.Ink).SetKey("Gambling.Player", idx + 1, value);
        // Starting at 85 percent makes the seat pop into place, and it does so again whenever its
        // text is set.
        seat.Scale = new Vector2(0.85f);
        seat.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Call this after the last SetPlayerText for the seat, because SetTaken overwrites the
    /// background. The same overwrite in Init clears the mark for the next round.
    /// </summary>
    public void MarkWinner(int idx) => seats[idx].Background = Theme.Selected;

    private sealed class Seat : Row
    {
        private readonly Image vacant = Theme.Icon("user", 24, Theme.Steel);

        public Seat() : base(gap: 8, Align.Center) => this.Holding(vacant, Avatar, Text).Pad(8, 3);

        public AvatarSetter Avatar { get; } = new AvatarSetter().Wide(40);

        public TmProFontSetter Text { get; } = Theme.Strong().Grow();

        public void SetTaken(bool taken)
        {
            // The avatar and text give way to the vacant icon and back, so a seat shows one or the
            // other.
            Avatar.Visible = Text.Visible = taken;
            (vacant.Visible, Background) = (!taken, taken ? TAKEN : Theme.Well);
        }
    }
}
