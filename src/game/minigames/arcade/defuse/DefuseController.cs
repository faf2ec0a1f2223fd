/*
 * Takes each level through BeforeStart, Paper, Solving and Completed. OnUpdate waits out the first
 * delay and shows the paper, the paper's callback starts the bomb, and the bomb's callback scores
 * the level. Complete then opens the result dialog, whose next button calls Init again. The points
 * add up over the levels until Init gets the first level.
 */
namespace Mirovale.Game;

/// <summary>The bomb defuse: a code shows briefly on a sheet of paper, and must be typed before the timer runs out.</summary>
public sealed partial class DefuseController : ArcadeController
{
    private const float BEFORE_START_DELAY = 1;

    private float waited;
    private string targetText = "";
    /// <summary>
    /// Kept beside the bomb's own copy because the score depends on the seconds left.
    /// </summary>
    private float bombDuration;
    private float totalPoints;
    private int level;

    public enum State
    {
        BeforeStart,
        Paper,
        Solving,
        Completed,
    }

    public State CurrState { get; private set; }

    private static PlayerData Player => PlayerData.Instance;

    /// <summary>Sets up a level; the first one begins a new run.</summary>
    public void Init(int newLevel)
    {
        (level, waited) = (newLevel, 0);
        if (level == DefuseRules.FIRST_LEVEL)
            totalPoints = 0;
        targetText = DefuseRules.DrawCode(level);
        bombDuration = DefuseRules.BombDuration(level, Player.Upgrades.ValueOf(PlayerUpgrades.KEY_DEFUSE_TIME));
        paper.Init(targetText, DefuseRules.PaperDuration(level));
        bomb.Init(bombDuration, targetText, OnBombFinished);
        Enter(State.BeforeStart);
    }

    /// <summary>Gives the level up. That loses the run, but counts for no statistic or quest.</summary>
    public override void OnBackPressed()
    {
        // StopSolve doesn't call back, so OnBombFinished is passed by and Complete has to be
        // called here.
        bomb.StopSolve(success: false);
        Complete(success: false, points: 0);
    }

    protected override void OnAwake() => Init(DefuseRules.FIRST_LEVEL);

    protected override void OnUpdate()
    {
        // Updates go on under a result dialog. In Completed, as in Paper, neither branch applies,
        // so neither the delay nor the bomb's time moves.
        if (CurrState == State.Solving)
        {
            bomb.Tick(Time.Delta);
        }
        else if (CurrState == State.BeforeStart && (waited += Time.Delta) > BEFORE_START_DELAY)
        {
            paper.Show(OnPaperHide);
            Enter(State.Paper);
        }
    }

    private void OnPaperHide()
    {
        // The level can be given up while the sheet is still on show. The state is then Completed,
        // and the bomb must not start behind the result.
        if (CurrState != State.Paper)
            return;
        bomb.StartSolve();
        Enter(State.Solving);
    }

    private void OnBombFinished(bool success)
    {
        // Wins and losses both count, so the highest level is one that was played to its end, not
        // necessarily defused.
        Player.Stats.ChangeValue(StatId.DefuseLevelsPlayed, 1);
        Player.Stats.RaiseTo(StatId.DefuseHighestLevel, level);
        Player.Quests.CheckProgress(QuestTemplate.Type.DefuseBombs, 1);
        if (level == DefuseRules.QUEST_LEVEL)
            Player.Quests.CheckProgress(QuestTemplate.Type.DefuseBombLevel5, 1);
        if (!success)
            Explode();
        // Level 3 has 5 digits and 9.5 seconds without upgrades. Solved in 4.5, it scores 5 / 5 *
        // 100 for the time and 150 * 2 for the level, 400 in all.
        Complete(success, success ? DefuseRules.Points(level, bombDuration - bomb.CurrTime) : 0);
    }

    private void Complete(bool success, float points)
    {
        totalPoints += points;
        Enter(State.Completed);
        // Covers the whole run and not just this level, so a loss, which adds 0 points, still has
        // money for the video to rescue. The upgrade's value is the number of points per unit of
        // money: at 20, 400 points are worth 20.
        var money = totalPoints / Player.Upgrades.ValueOf(PlayerUpgrades.KEY_DEFUSE_MONEY);
        DialogManager.Instance.ShowGameResult(
            new DefuseResult(success, level, targetText, bomb.CurrTime, points, totalPoints, money));
    }

    private void Enter(State state)
    {
        CurrState = state;
        Refresh();
    }
}
