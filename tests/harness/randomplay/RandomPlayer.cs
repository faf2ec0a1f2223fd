namespace Mirovale.Harness;

/// <summary>Plays the whole game by chance, watched by a <see cref="Referee"/>. A seed always plays the same game.</summary>
public sealed partial class RandomPlayer
{
    private const int ACTIONS_IN_REPORT = 25;

    private readonly TestGame game;
    private readonly Random dice;
    private readonly Referee referee;
    private readonly Curiosity curiosity;
    private readonly (double Weight, Action Make)[] moves;
    private readonly PlayRecord record;

    private RandomPlayer(TestGame game, int seed)
    {
        (this.game, dice, record) = (game, new Random(seed), new PlayRecord(seed));
        (referee, curiosity) = (new Referee(game), new Curiosity(dice));
        moves =
        [
            (60, Click), (6, DoubleClick), (4, ClickSeveralAtOnce), (4, ClickAlong), (3, ClickAnywhere), (2, HoldDown),
            (3, Scroll), (3, Drag), (3, Back), (4, Wait), (4, RunAnErrand),
            (1, Pause), (0.5, Resize), (1, ChangeFrameLength), (0.5, SwitchServer),
            (0.25, QuitAndRestart), (0.2, FindTheWayOut), (0.05, Administer),
        ];
    }

    /// <summary>Plays until so many frames have passed, or up to the first fault. Even seeds start new, odd ones rich.</summary>
    /// <param name="onFault">May look at the game as the fault left it.</param>
    public static PlayRecord Play(int seed, int frames, Action<TestGame>? onFault = null)
    {
        using var game = new TestGame(seed);
        var player = new RandomPlayer(game, seed);
        try
        {
            player.Begin(rich: seed % 2 == 1);
            while (player.record.Frames < frames)
                player.Move();
            player.QuitAndRestart();
        }
        catch (Exception fault)
        {
            var lastActions = string.Join("\n  ", player.record.Actions.TakeLast(ACTIONS_IN_REPORT));
            player.record.Fault = $"Seed {seed}, frame {player.record.Frames}: {fault}\nThe last actions:\n  {lastActions}";
            onFault?.Invoke(game);
        }

        return player.record;
    }

    private void Begin(bool rich)
    {
        game.FrameSeconds = Pick(FRAME_LENGTHS);
        if (rich)
            game.StartRich(Spoil);
        else
            game.Launch();
        game.FramePlayed += AfterFrame;
    }

    /// <summary>Gives what random play would take too long to earn: spins, and all but the last point of the next rank.</summary>
    private void Spoil(PlayerData player)
    {
        var rank = Pick([2, 8, RichPlayer.RANK, RichPlayer.RANK, RichPlayer.RANK]);
        player.Rank.SetWithoutBroadcast(rank);
        player.FreeSpins.Set(3);
        player.Xp.Set(Ranks.StartOf(rank + 1) - 1);
    }

    private void Move()
    {
        if (game.Stage.Input.Focused != null && Chance(0.8))
            Type();
        else if (Chance(0.6) || !PlayAlong())
            dice.Weighted(moves, move => move.Weight).Make();

        // Mostly the next move waits for what this one began; the others fall into the middle of its animation.
        if (Chance(0.7))
            LetItSettle();
        referee.CheckBelongings();
        if (game.Stage.QuitRequested)
            QuitAndRestart();
    }

    private void LetItSettle()
    {
        const double PATIENCE_SECONDS = 1;

        for (var waited = 0.0; waited < PATIENCE_SECONDS && Places.IsChanging(game.Stage); waited += game.FrameSeconds)
            game.Frame();
    }

    private void AfterFrame()
    {
        record.Frames++;
        referee.CheckFrame();
        var isNewPlace = record.Visit(Places.Shown(game.Stage));
        if (isNewPlace || Chance(0.01))
            Draw();
    }

    private void Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo(game.Stage.Viewport.PixelWidth, game.Stage.Viewport.PixelHeight));
        game.Stage.Draw(surface.Canvas);
    }

    private void Note(string action) =>
        record.Actions.Add($"{record.Frames,6} {Places.Shown(game.Stage).LastOrDefault()?.Name}: {action}");

    private bool Chance(double probability) => dice.NextDouble() < probability;

    private T Pick<T>(IReadOnlyList<T> items) => items[dice.Next(items.Count)];
}
