namespace Mirovale.Game;

/// <summary>Draws a jackpot's winner, and rolls a strip of avatars that stops with the winner under the pointer.</summary>
/// <remarks>It fills the slot it is given, which should be about 220 units tall or more.</remarks>
public sealed partial class JackpotRoll : Node
{
    public const float ROLL_SECONDS = 5;

    /// <summary>Who an empty place shows.</summary>
    public const int NOBODY = -1;

    private const int CELL_COUNT = 10;
    private const float CELL_WIDTH = 185;
    private const float CYCLE = CELL_COUNT * CELL_WIDTH;
    private const float START_POS = 600;
    private const float STOP_SPREAD = 80;

    // Positions are measured from the pointer. A cell that passes the mark is out of sight, and rejoins at the far end.
    private const float RECYCLING_MARK = -CYCLE / 2;

    private readonly Cell[] cells = [.. Enumerable.Range(0, CELL_COUNT).Select(_ => new Cell())];
    private Cell[] places = [];
    private float[] borders = [];
    private int cyclesLeft;

    public event Action? OnRollFinished;

    /// <summary>An index into the stakes; 0 is the player.</summary>
    public int WinningPlayer { get; private set; }

    public bool IsRolling { get; private set; }

    /// <summary>The participant shown under the pointer, or <see cref="NOBODY"/> on an empty place.</summary>
    public int PlayerUnderPointer => CellUnderPointer.Participant;

    /// <summary>Who the places in view show, from left to right: a participant, or <see cref="NOBODY"/>.</summary>
    public IEnumerable<int> InView =>
        cells.Where(cell => Math.Abs(cell.Offset.X) < HalfView).OrderBy(cell => cell.Offset.X).Select(cell => cell.Participant);

    private Cell CellUnderPointer => cells.MinBy(cell => Math.Abs(cell.Offset.X))!;

    /// <summary>A cell is in view while more than half of it is.</summary>
    private float HalfView => Math.Max(window.Size.X / 2, CELL_WIDTH);

    /// <summary>Puts the strip back at its start, with every place empty.</summary>
    public void Init()
    {
        this.KillTweens();
        for (var i = 0; i < cells.Length; i++)
        {
            var x = START_POS + (i * CELL_WIDTH);
            cells[i].Moved(x < RECYCLING_MARK + CYCLE ? x : x - CYCLE, 0).Vacate();
        }
        (places, IsRolling) = ([], false);
    }

    /// <summary>Gives a participant who has joined the round a place on the strip, in the order of joining.</summary>
    public void Seat(int participant)
    {
        // From the leftmost place in view, so that the player comes first and those who join after follow to the right.
        if (places.Length == 0)
        {
            var first = cells.Where(cell => cell.Offset.X > -HalfView).Min(cell => cell.Offset.X);
            places = [.. cells.OrderBy(cell => cell.Offset.X < first ? cell.Offset.X + CYCLE : cell.Offset.X)];
        }
        places[participant].Show(participant, arriving: true);
    }

    public void InitData(IEnumerable<int> bets, int bank)
    {
        DrawWinner(bets.Select(bet => (float)bet), bank);
        Log.Message($"Jackpot winner: {WinningPlayer}");
    }

    public void InitData(IEnumerable<double> bets, double bank) => DrawWinner(bets.Select(bet => (float)bet), (float)bank);

    /// <param name="count">How many times the strip goes round before it stops.</param>
    public void Roll(int count)
    {
        (cyclesLeft, IsRolling) = (count, true);
        var position = START_POS;
        this.Animate(START_POS, (count * -CYCLE) + Rng.Range(-STOP_SPREAD, STOP_SPREAD), ROLL_SECONDS, next =>
        {
            Slide(next - position);
            position = next;
        }).Eased(Ease.OutQuint).OnComplete(Finish);
    }

    private void DrawWinner(IEnumerable<float> bets, float bank)
    {
        borders = JackpotRules.Borders(bets, bank);
        WinningPlayer = GetWinningPlayer();
    }

    private int GetWinningPlayer()
    {
        if (JackpotRules.DrawParticipant(borders) is { } winner)
            return winner;
        Log.Message("ERROR");
        return 1;
    }

    private int GetRandomSpritePlayer() => JackpotRules.DrawParticipant(borders) ?? 0;

    private void Slide(float distance)
    {
        var passed = false;
        foreach (var cell in cells)
        {
            var x = cell.Offset.X + distance;

            // A long frame can carry a cell past the mark more than once.
            for (; x < RECYCLING_MARK; x += CYCLE)
            {
                passed = true;
                cell.Show(cell == cells[0] && --cyclesLeft == 0 ? WinningPlayer : GetRandomSpritePlayer());
            }
            cell.Offset = new Vector2(x, 0);
        }
        if (passed)
            AudioManager.PlaySound(Sound.Scroll);
    }

    private void Finish()
    {
        IsRolling = false;
        CellUnderPointer.Crown();
        if (WinningPlayer == 0)
            confetti.Burst(40);
        OnRollFinished?.Invoke();
    }
}
