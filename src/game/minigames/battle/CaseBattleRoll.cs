namespace Mirovale.Game;

/// <summary>A battle in progress: each press rolls one case for either side, until the totals name a winner.</summary>
public sealed partial class CaseBattleRoll(Action onEnded) : Node, IOwesThePlayer
{
    private const int RIVAL_AVATARS = 8;

    private CaseOpen opening = null!;

    public CaseBattle Battle { get; private set; } = null!;

    private bool IsRolling => own.Strip.IsRolling || rival.Strip.IsRolling;

    public void Init(CaseBattleCase data)
    {
        var player = PlayerData.Instance.PlayerAvatar;
        Battle = new CaseBattle(data);
        opening = new CaseOpen(data.Template, souvenier: false);
        own.Init(player, player.ShownName, opening, data.Count);
        rival.Init(GamesConfig.Avatars[Rng.Range(1, RIVAL_AVATARS + 1)], Localization.Get("Basic.Opponent"), opening, data.Count);
        Refresh();
    }

    public Owed Owed => Owed.CaseBattle;

    /// <summary>The back key does what the button does: the next round, or the end.</summary>
    public void OnBackPressed()
    {
        if (!IsRolling)
            OnRollClicked();
    }

    // The entry is paid at the start: a quit, or a pause that may end in a kill, decides the battle at once, and the
    // rounds that this draws are rolled one by one at the next presses, if the game comes back.
    public void Settle(bool quit)
    {
        if (Battle.IsBooked)
            return;
        Battle.DrawTheRest(() => opening.GenerateReward(2));
        Battle.Book(PlayerData.Instance);
    }

    protected override void OnAwake()
    {
        own.Strip.OnRollFinished += OnRollFinished;
        rival.Strip.OnRollFinished += OnRollFinished;
    }

    private void OnRollClicked()
    {
        if (Battle.IsDecided)
            EndGame();
        else
            NextRoll();
    }

    private void NextRoll()
    {
        WeaponItem ownSkin, rivalSkin;
        if (Battle.HasUnshownRounds)
        {
            (ownSkin, rivalSkin) = Battle.RollDrawnRound();
        }
        else
        {
            var rewards = opening.GenerateReward(2);
            (ownSkin, rivalSkin) = (rewards[0], rewards[1]);
            Battle.AddRound(ownSkin, rivalSkin);
        }

        // The round that decides is booked before it is shown, so that a quit during its roll loses nothing.
        if (Battle.IsDecided)
            Battle.Book(PlayerData.Instance);
        var laps = CaseRollUI.DrawLaps();
        own.Strip.InitData(opening, ownSkin);
        own.Strip.Roll(0, laps);
        rival.Strip.InitData(opening, rivalSkin);
        rival.Strip.Roll(1, laps);
        Refresh();
    }

    private void OnRollFinished(CaseRollUI caseRoll)
    {
        if (IsRolling)
            return;

        var lead = CaseBattle.TotalOf(Battle.Own) - CaseBattle.TotalOf(Battle.Rival);
        own.SetRecentUI(Battle.Own, leads: lead > 0);
        rival.SetRecentUI(Battle.Rival, leads: lead < 0);
        if (Battle.IsDecided)
            (lead > 0 ? own : rival).Crown(celebrate: lead > 0);
        Refresh();
    }

    private void EndGame()
    {
        if (Battle.State == CaseBattle.Standing.Won)
            DialogManager.Instance.ShowMultipleItems(Battle.Spoils);
        onEnded();
    }
}
