namespace Mirovale.Game;

/// <summary>What both arcade results share: a picture beside a table, and a video that pays the run's money.</summary>
public abstract class ArcadeResultDialog(Analytics.VIDEO_LOCATION placement) : Dialog
{
    /// <summary>The button that offers the video.</summary>
    protected TextButton VideoOffer { get; private set; } = null!;

    protected Node ResultFrame(TmProFontSetter title, Node picture, Node table, TextButton menu, TextButton next) =>
        Frame(title, width: 660, closable: false, content: new Column(gap: 14)
        {
            new Row(Theme.WideGap) { picture.Sized(190), table.Pad(20, 14).Backed(Theme.Well).Grow() },
            (VideoOffer = Theme.BlueButton(null, OnVideoClicked).WithIcon("video").Named("video")),
            new Row(gap: 14) { menu.Named("menu").Grow(), next.Named("next").Grow() },
        });

    /// <summary>Pays for the video that was watched.</summary>
    protected abstract void OnVideoWatched();

    private void OnVideoClicked()
    {
        AudioManager.PlaySound(Sound.MenuPositive);
        AdsManager.Instance.ShowRewardedAd(placement, () =>
        {
            Analytics.Current.LogVideoCompleted(placement);
            PlayerData.Instance.Stats.ChangeValue(StatId.VideosWatched, 1);
            OnVideoWatched();
            VideoOffer.Visible = false;
        });
    }
}
