/*
 * Runs one flight through three states: Start waits for a tap, Progress plays, and GameOver lets
 * the bird tumble until the result is shown. Each frame OnUpdate turns the elapsed time into fixed
 * steps for columns and bird, then scrolls the layers by plain frame time and moves the picture to
 * a blend between steps. Step looks for a crash first and a coin second. Init resets everything
 * for the next run and needs the nodes from Build and a known view size.
 */
namespace Mirovale.Game;

/// <summary>The flappy flight: a tap throws the chicken up, each coin pays at once, and any touch ends the run.</summary>
public sealed partial class FlappyController : ArcadeController
{
    private const float RESULT_DELAY = 1;

    private readonly FixedStep clock = new();
    private decimal moneyEarned;
    /// <summary>
    /// What the next coin pays before the boost. It is set at take-off and grows during the run.
    /// </summary>
    private float coinValue;
    private bool isBoost;

    public enum State
    {
        Start,
        Progress,
        GameOver,
    }

    public State CurrState { get; private set; }

    public int Score { get; private set; }

    private static PlayerData Player => PlayerData.Instance;

    private FlappyCamera Camera => new(world.Size);

    /// <summary>Sets up a new run, which waits for the first tap.</summary>
    public void Init()
    {
        (CurrState, Score, moneyEarned, isBoost) = (State.Start, 0, 0, Player.Boosts.IsAvailableFlappy());
        // Without this, the looped pulse of an earlier Init would go on beside the new one, since
        // a resize in Start calls Init again.
        textTap.KillTweens();
        textTap.Scale = Vector2.One;
        textTap.ScaleTo(1.3f, 1).Looped();
        foreach (var (layer, speed) in layers)
            layer.Init(speed);
        bird.Init();
        // Comes after bird.Init, which puts the body back at the origin; otherwise the picture
        // would be placed by the last run's position.
        bird.Follow(Camera, clock.Blend);
        // The view runs from -Width / 4 to 3 * Width / 4, so this is three quarters of the way
        // across. With a width of 12 it spans -3 to 9, and the start is at 6.
        boxGenerator.Init(startX: Camera.Width / 2);
        SetMove(false);
        Refresh();
    }

    /// <summary>
    /// During the pause after a crash neither branch applies, so the key cannot skip the result.
    /// </summary>
    public override void OnBackPressed()
    {
        if (CurrState == State.Progress)
            GameOver();
        else if (CurrState == State.Start)
            ArcadeSceneManager.BackToMenu();
    }

    protected override void OnAwake() => TakesInput = true;

    // The first column's place depends on the width of the view, so a run is first set up when that is known.
    protected override void OnResized()
    {
        if (CurrState == State.Start)
            Init();
    }

    protected override void OnPointerDown(Vector2 local)
    {
        if (CurrState == State.GameOver)
            return;

        AudioManager.PlaySoundFirstSource(Sound.ChickenTap);
        if (CurrState == State.Start)
            TakeOff();
        else
            bird.OnTouch();
    }

    protected override void OnUpdate()
    {
        // The clock stands still in Start, so the bird hangs in place. It keeps running after a
        // crash, so that the bird falls and bounces.
        for (var steps = CurrState == State.Start ? 0 : clock.Advance(Time.Delta); steps > 0; steps--)
            Step();
        foreach (var (layer, _) in layers)
            layer.Scroll(Time.Delta);
        bird.Follow(Camera, clock.Blend);
    }

    /// <summary>
    /// The boost is spent here and not in Init, so leaving or resizing before the first tap costs
    /// nothing. The starting tap only switches gravity on; later taps reach bird.OnTouch.
    /// </summary>
    private void TakeOff()
    {
        coinValue = Player.Upgrades.ValueOf(PlayerUpgrades.KEY_FLAPPY_COIN);
        if (isBoost)
            Player.Boosts.ChangeFlappy(-1);
        Player.Stats.ChangeValue(StatId.FlappyFlights, 1);
        textTap.KillTweens();
        SetMove(true);
        bird.Body.Gravity = FlappyRules.GRAVITY;
        CurrState = State.Progress;
        Refresh();
    }

    private void Step()
    {
        boxGenerator.Step();
        bird.Step(boxGenerator.Boxes);
        // One frame may hold several steps. Those left after a crash still move the bird, but can
        // neither end the run twice nor collect a coin.
        if (CurrState != State.Progress)
            return;

        // A step that both hits something and reaches a coin counts as a crash, and the coin is
        // not paid.
        if (bird.IsColision)
            GameOver();
        else if (boxGenerator.TakeCoin(bird.Body))
            CollectCoin();
    }

    /// <summary>
    /// Money goes to the player coin by coin; moneyEarned only sums it for the result. The order
    /// matters: payout and text use the old value, and NextCoinValue needs the raised score. The
    /// sixth coin still pays the old value, the seventh 1.1 times as much.
    /// </summary>
    private void CollectCoin()
    {
        var paid = ArcadeRules.Payout(coinValue, isBoost);
        Score++;
        moneyEarned += paid;
        AudioManager.PlaySound(Sound.ChickenCoin);
        Player.Quests.CheckProgress(QuestTemplate.Type.FlappyCoins, 1);
        Player.ChangeMoney(paid, PlayerData.MoneyTypeEarn.Flappy);
        ShowGain(ArcadeRules.PayoutText(coinValue, isBoost));
        coinValue = FlappyRules.NextCoinValue(coinValue, Score);
        Refresh();
    }

    private void GameOver()
    {
        CurrState = State.GameOver;
        AudioManager.PlaySound(Sound.ChickenDead);
        SetMove(false);
        // Score and moneyEarned are read when the delay is over. Until then the GameOver state
        // keeps taps, the back key and resizes from starting a new run that would clear them.
        this.After(RESULT_DELAY, () =>
        {
            Player.Stats.RaiseTo(StatId.FlappyBestScore, Score);
            DialogManager.Instance.ShowFlappyResult(Score, moneyEarned);
        });
    }

    private void SetMove(bool move)
    {
        boxGenerator.SetMove(move);
        foreach (var (layer, _) in layers)
            layer.SetMove(move);
    }
}
