/*
 * Lays out the strip, its pointer and the confetti, and defines the cells that the roll moves. The
 * rolling code shifts cells through Offset and changes what they show through Show, Vacate and
 * Crown; a cell only remembers its participant and paints itself.
 */
namespace Mirovale.Game;

public sealed partial class JackpotRoll
{
    private const float MAX_HEIGHT = 274;
    private const float CELLS_INSET = 30;
    private const float NEEDLE_INSET = 12;

    private static readonly Sprite TABLE = CasinoArt.Felt(Colors.Rgb(0x4b3196));

    private readonly Particles confetti = CasinoArt.Confetti();

    /// <summary>
    /// Kept in a field because HalfView reads its width to tell which places are in view.
    /// </summary>
    private readonly Node window = [];

    /// <summary>
    /// The window is at least one cell narrower than the strip so that recycling stays unseen: at
    /// the mark of -925 a cell 176 wide ends at -837, just outside the window's edge at -832.5.
    /// </summary>
    protected override Node Build() => new Node
    {
        window.Holding(cells).Clipped().MaxWide(CYCLE - CELL_WIDTH).MaxTall(MAX_HEIGHT - (2 * CELLS_INSET))
            .Inset(8, CELLS_INSET, 8, CELLS_INSET),
        new Node
        {
            // The line stops above the names, so that the winner's reads whole.
            new Image(Theme.Pill).Colored(Theme.Accent.Fade(0.75f)).Wide(3)
                .Inset(bottom: CELLS_INSET - NEEDLE_INSET + Cell.NAME_BAND + 2),
            Theme.Picture("casino/pointer").Sized(30).AtTop(),
            Theme.Picture("casino/pointer").Sized(30).AtBottom().With(pointer => pointer.Rotation = 180),
        }.MaxTall(MAX_HEIGHT - (2 * NEEDLE_INSET)).Inset(top: NEEDLE_INSET, bottom: NEEDLE_INSET),
        confetti,
    }.Backed(TABLE).Clipped();

    private sealed class Cell : Column
    {
        /// <summary>From the bottom of a cell to the top of its name.</summary>
        public const float NAME_BAND = 32;

        private const float NAME_HEIGHT = 22;

        private static readonly Plate EMPTY = new(Theme.Night.Fade(0.3f), Theme.Radius);
        private static readonly Plate BOT = new(Theme.Night.Fade(0.6f), Theme.Radius);
        private static readonly Plate PLAYER = new(Colors.Rgb(0x3d3a22), Theme.Radius) { Border = Theme.Accent.Fade(0.4f) };
        private static readonly Plate WINNER = new(Colors.Rgb(0x6b5716), Theme.Radius) { Border = Theme.Accent, BorderWidth = 4 };

        private readonly AvatarSetter avatar = new AvatarSetter().Grow();
        private readonly Image vacant = Theme.Icon("user", 64, Theme.Steel);
        private readonly TmProFontSetter textName = Theme.Strong().TextCentered();

        /// <summary>
        /// The bottom padding of 10 and the name's 22 make up NAME_BAND, and the 9 units taken off
        /// the width form the gap between neighbours.
        /// </summary>
        public Cell() : base(gap: 6) =>
            this.Holding(new Node { avatar, vacant }.Grow(), textName.Tall(NAME_HEIGHT)).Pad(12, 14, 12, NAME_BAND - NAME_HEIGHT)
                .Wide(CELL_WIDTH - 9);

        public int Participant { get; private set; } = NOBODY;

        /// <summary>
        /// Participant 0 is the player; the others are numbered one up, so participant 3 is passed
        /// to the text as 4.
        /// </summary>
        public void Show(int participant, bool arriving = false)
        {
            Participant = participant;
            avatar.ShowParticipant(participant);
            (avatar.Visible, vacant.Visible) = (true, false);
            (Background, textName.Color) = participant == 0 ? (PLAYER, Theme.Accent) : (BOT, Theme.Soft);
            textName.SetKey(participant == 0 ? "Gambling.You" : "Gambling.Seat", participant + 1);
            if (!arriving)
                return;
            Scale = new Vector2(0.85f);
            this.ScaleTo(1, 0.25f).Eased(Ease.OutBack);
        }

        public void Vacate()
        {
            // An arrival tween left running would go on changing Scale after the reset.
            this.KillTweens();
            (Participant, Scale) = (NOBODY, Vector2.One);
            (avatar.Visible, vacant.Visible, Background) = (false, true, EMPTY);
            textName.Text = "";
        }

        /// <summary>
        /// Changes only the colours and keeps Participant; the next Show sets both colours again.
        /// </summary>
        public void Crown() => (Background, textName.Color) = (WINNER, Theme.Ink);
    }
}
