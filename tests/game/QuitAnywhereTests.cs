namespace Mirovale.Tests;

/// <summary>
/// Quits, or is killed in the background, before each move of a round and in the middle of its animations. Whatever the
/// next start brings back must be what was left, and once the round is decided, exactly what playing it to its end gives.
/// </summary>
public sealed class QuitAnywhereTests
{
    private const int SEED = 7;

    public static TheoryData<string, int, bool> Moments
    {
        get
        {
            var moments = new TheoryData<string, int, bool>();
            foreach (var (name, round) in Rounds)
            {
                for (var moves = 0; moves <= round.Moves.Length; moves++)
                {
                    moments.Add(name, moves, false);
                    moments.Add(name, moves, true);
                }
            }
            return moments;
        }
    }

    private static Dictionary<string, Round> Rounds { get; } = new()
    {
        ["case opening"] = new(
            game =>
            {
                game.Start(RichPlayer.RANK);
                game.ShowOpening(OpeningHands.CaseOf(CaseType.Case), held: 2);
            },
            DecidedAfter: 0,
            game => game.ClickWhenReady("roll"),
            game => game.Play(1),
            game => game.PlayUntil(() => game.Dialog is CaseOpenDialog { CurrState: CaseOpenDialog.State.Postroll }),
            game => game.ClickWhenReady("roll"),
            game => game.CloseDialogs()),

        ["case battle"] = new(
            game => game.Start(RichPlayer.RANK, player => player.ChangeMoney(100)).EnterSkinGame(ScreenType.CaseBattle),
            DecidedAfter: 4,
            game => game.ClickWhenReady("start"),
            game => game.ClickWhenReady("roll"),
            game => game.PlayUntil(() => !game.All<CaseRollUI>().Any(strip => strip.IsRolling)),
            game => game.RollBattleRound(),
            game => game.ClickWhenReady("roll"),
            game => game.Play(2),
            game => game.PlayUntil(() => !game.All<CaseRollUI>().Any(strip => strip.IsRolling)),
            game => game.ClickWhenReady("roll"),
            game => game.CloseDialogs()),

        ["roulette"] = new(
            game => game.StartAtTable(ChipsGame.Roulette),
            DecidedAfter: 1,
            game => game.ClickWhenReady("plus100"),
            game => game.ClickWhenReady("betOdd"),
            game => game.Play(1),
            game => game.PlayUntil(BaseSceneManager.CanClick)),

        ["crash"] = new(
            game => game.StartAtTable(ChipsGame.Crash),
            DecidedAfter: 4,
            game => game.ClickWhenReady("plus1000"),
            game => game.ClickWhenReady("target0"),
            game => game.ClickWhenReady("big"),
            game => game.Play(0.5),
            game => game.PlayUntil(() => game.Find<CrashScreen>().RoundState is CrashScreen.GameState.Idle or CrashScreen.GameState.GameOver, limitSeconds: 180)),

        ["jackpot"] = new(
            game => game.StartAtTable(ChipsGame.Jackpot),
            DecidedAfter: 3,
            game => game.ClickWhenReady("plus100"),
            game => game.ClickWhenReady("big"),
            game => game.PlayUntil(() => !game.Shows("penalty")),
            game => game.ClickWhenReady("big"),
            game => game.Play(1),
            game => game.PlayUntil(BaseSceneManager.CanClick)),

        ["skins jackpot"] = new(
            game => game.StartRich().EnterSkinGame(ScreenType.SkinJackpot),
            DecidedAfter: 2,
            game => game.BetSkins(2),
            game => game.Play(2),
            game => game.PlayUntil(() => game.Find<SkinsJackpotScreen>().CurrentState == SkinsJackpotScreen.GameState.InProgress),
            game => game.Play(1),
            game => game.PlayUntil(BaseSceneManager.CanClick),
            game => game.ClickWhenReady("big"),
            game => game.CloseDialogs()),

        ["lucky wheel"] = new(
            game => game.Start().Open(ScreenType.Ads),
            DecidedAfter: 0,
            game => game.ClickWhenReady("spin"),
            game => game.Play(1),
            game => game.PlayUntil(BaseSceneManager.CanClick),
            game => game.CloseDialogs()),

        // A video watched to its end pays when it is closed, or at a quit; a pause alone leaves it to be collected.
        ["video for a spin"] = new(
            game => game.Start(prepare: player => PlayerPrefs.SetInt(AdsScreen.KEY_FIRSTTIME, 0)).Open(ScreenType.Ads),
            DecidedAfter: 1,
            game => game.ClickWhenReady("spin"),
            game => game.Play(RewardedVideoPlayer.SECONDS + 1),
            game => game.CloseVideo(),
            game => game.PlayUntil(BaseSceneManager.CanClick),
            game => game.CloseDialogs())
        { SettledByAPause = false },

        // Going on risks the run's money, so a pause leaves the choice open, and a kill after it pays at the next start.
        ["bomb defuse"] = new(
            game => game.Start(rank: 5).EnterArcade(SceneManager.SCENE_DEFUSE),
            DecidedAfter: 0,
            game => game.Defuse(),
            game => game.ClickWhenReady("menu"))
        { PaidAtTheNextStart = true },
    };

    [Theory]
    [MemberData(nameof(Moments))]
    public void A_quit_or_a_kill_keeps_what_was_decided_and_gives_nothing_twice(string name, int moves, bool killed)
    {
        var round = Rounds[name];
        var atTheEnd = FactsAfterLeaving(round, round.Moves.Length, killed: false).Left;

        var (left, found) = FactsAfterLeaving(round, moves, killed);

        var decided = moves > round.DecidedAfter;
        if (!(killed && decided && round.PaidAtTheNextStart))
            Assert.Equal(left, found);
        if (decided && (round.SettledByAPause || !killed))
            Assert.Equal(atTheEnd, found);
    }

    /// <summary>Plays the first moves of a round, quits or is killed after a pause, and starts again.</summary>
    /// <returns>The player as the quit or the pause left them, and as the next start found them.</returns>
    private static (List<string> Left, List<string> Found) FactsAfterLeaving(Round round, int moves, bool killed)
    {
        using var game = new TestGame(SEED) { FrameSeconds = 0.05f };
        round.Begin(game);
        foreach (var move in round.Moves.Take(moves))
            move(game);

        game.Stage.WaitForBackground();
        if (killed)
            game.Pause();
        else
            game.Quit();
        var left = PlayerFacts.Of(game.Player);
        game.Launch();
        game.PlayUntil(() => SDKLoader.Instance.CurrentState >= SDKLoader.State.Loading3 && game.Player.IsLoaded);
        return (left, PlayerFacts.Of(game.Player));
    }

    /// <param name="DecidedAfter">The move by which the outcome is settled.</param>
    private sealed record Round(Action<TestGame> Begin, int DecidedAfter, params Action<TestGame>[] Moves)
    {
        /// <summary>Whether the outcome is in the save that a pause writes, too.</summary>
        public bool SettledByAPause { get; init; } = true;

        /// <summary>Whether a pause leaves the choice open, and a kill after it is paid at the next start.</summary>
        public bool PaidAtTheNextStart { get; init; }
    }
}
