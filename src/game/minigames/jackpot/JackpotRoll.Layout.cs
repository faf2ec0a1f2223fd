namespace Mirovale.Game;

public sealed partial class JackpotRoll
{
    private const float MAX_HEIGHT = 250;

    private static readonly Sprite TABLE = CasinoArt.Felt(Colors.Rgb(0x4b3196));

    private readonly Particles confetti = CasinoArt.Confetti();

    protected override Node Build() => new Node
    {
        new Node { cells }.Clipped().MaxWide(CYCLE - CELL_WIDTH).MaxTall(MAX_HEIGHT - 36).Inset(8, 30, 8, 30),
        new Node
        {
            new Image(Theme.Pill).Colored(Theme.Accent.Fade(0.75f)).Wide(3),
            Theme.Picture("casino/pointer").Sized(30).AtTop(),
            Theme.Picture("casino/pointer").Sized(30).AtBottom().With(pointer => pointer.Rotation = 180),
        }.MaxTall(MAX_HEIGHT).Inset(top: 12, bottom: 12),
        confetti,
    }.Backed(TABLE);

    private sealed class Cell : Column
    {
        private static readonly Plate BOT = new(Theme.Night.Fade(0.6f), Theme.Radius);
        private static readonly Plate PLAYER = new(Colors.Rgb(0x3d3a22), Theme.Radius) { Border = Theme.Accent.Fade(0.4f) };
        private static readonly Plate WINNER = new(Colors.Rgb(0x6b5716), Theme.Radius) { Border = Theme.Accent, BorderWidth = 4 };

        private readonly AvatarSetter avatar = new AvatarSetter().Grow();
        private readonly TmProFontSetter textName = Theme.Strong().TextCentered().Tall(22);

        public Cell() : base(gap: 6) => this.Holding(avatar, textName).Pad(12, 14, 12, 10).Wide(CELL_WIDTH - 9);

        public int Participant { get; private set; }

        public void Show(int participant)
        {
            Participant = participant;
            avatar.ShowParticipant(participant);
            (Background, textName.Color) = participant == 0 ? (PLAYER, Theme.Accent) : (BOT, Theme.Soft);
            textName.SetKey(participant == 0 ? "Gambling.You" : "Gambling.Seat", participant + 1);
        }

        public void Crown() => (Background, textName.Color) = (WINNER, Theme.Ink);
    }
}
