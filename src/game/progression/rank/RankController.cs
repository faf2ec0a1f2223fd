/*
 * Turns experience into a rank, stores it in PlayerData and draws both in the top bar. Init
 * subscribes to the XP event and draws the first state without animation; after that ChangeUI
 * handles each event. The texts and the bar read currentLevel, so GetCurrentLevel must run before
 * SetTexts and GetFinalProgress.
 */
namespace Mirovale.Game;

/// <summary>The rank in the top bar. It derives the rank from experience, and is the only one to store it.</summary>
public sealed class RankController : Button
{
    private const float MAX_W = 290;
    /// <summary>
    /// The least filled width, so the bar still shows a stub of 24 / 290, about 0.08, at the start
    /// of a rank.
    /// </summary>
    private const float MIN_W = 24;

    private readonly RankBadge badge = new(50);
    private readonly TmProFontSetter textRank = Theme.Strong().FontSized(15);
    private readonly TmProFontSetter textXP = Theme.Caption().FontSized(13);
    private readonly ProgressBar imgProgressBar = new(Util.COLOR_RANK_BLUE);
    private int currentLevel;

    private static int CurrentXp => PlayerData.Instance.Xp.Value;

    public void Init()
    {
        this.Listen(EVENT.XP, ChangeUI);
        GetCurrentLevel();
        SetTexts();
        imgProgressBar.Value = GetFinalProgress();
    }

    protected override Node Build() => new Row(Theme.Gap)
    {
        badge,
        new Column(gap: 6, Align.Center) { new Row(Theme.Gap) { textRank.Grow(), textXP }, imgProgressBar }.Wide(MAX_W),
    }.Pad(4, 0, 10, 0);

    protected override void OnClick()
    {
        if (!BaseSceneManager.CanClick())
            return;

        AudioManager.PlaySound(Sound.MenuPositive);
        DialogManager.Instance.ShowRankDetail(newUnlocked: false);
    }

    /// <summary>Derives and stores the rank. True when the widget now has another rank to show.</summary>
    private bool GetCurrentLevel()
    {
        var shown = currentLevel;
        currentLevel = Ranks.OfExperience(CurrentXp);
        // Also brings a stored rank into line at Init, if it differs from what the experience
        // gives.
        if (currentLevel != PlayerData.Instance.Rank.Value)
            PlayerData.Instance.Rank.Set(currentLevel);
        return currentLevel != shown;
    }

    private void ChangeUI()
    {
        if (!GetCurrentLevel())
        {
            imgProgressBar.AnimateTo(GetFinalProgress(), 0.2f);
            SetTexts();
            return;
        }

        // For a changed rank the bar first runs full and then starts again from its stub. The
        // texts wait for that moment, so the old name and goal stay while the old rank fills up.
        imgProgressBar.AnimateTo(1, 0.15f).OnComplete(() =>
        {
            imgProgressBar.Value = MIN_W / MAX_W;
            imgProgressBar.AnimateTo(GetFinalProgress(), 0.15f);
            SetTexts();
        });
    }

    /// <summary>
    /// With 500 of the 1000 XP of rank 0, the width is halfway between 24 and 290, which is 157,
    /// and the value 157 / 290, about 0.54.
    /// </summary>
    private float GetFinalProgress() => float.Lerp(MIN_W, MAX_W, Ranks.Progress(currentLevel, CurrentXp)) / MAX_W;

    private void SetTexts()
    {
        // At rank 99 StartOf caps its argument, so the goal is that rank's own start, and the Min
        // below shows the goal on both sides.
        var goal = Ranks.StartOf(currentLevel + 1);
        textXP.Text = string.Create(Util.NUMBERIC_RU, $"{Math.Min(CurrentXp, goal):N0} / {goal:N0}");
        textRank.Bind(() => Localization.ToUpper(Ranks.NameOf(currentLevel)));
        badge.Show(currentLevel);
        imgProgressBar.Color = Ranks.ColorOf(currentLevel);
    }
}
