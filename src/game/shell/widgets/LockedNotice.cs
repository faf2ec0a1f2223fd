namespace Mirovale.Game;

/// <summary>Stands in for a page that a later rank opens: its picture behind a padlock, and the rank to reach.</summary>
public sealed class LockedNotice : Column
{
    private readonly Image imgFeature = new();
    private readonly RankBadge badge = new(48);
    private readonly TmProFontSetter text = Theme.Strong().FontSized(20);

    public LockedNotice() : base(gap: 22, Align.Center)
    {
        (Name, Visible) = ("locked", false);
        Add(new Node
        {
            Theme.Halo(Util.COLOR_RANK_BLUE.Fade(0.3f)).Sized(380, 320),
            imgFeature.Colored(Theme.Muted),
            Theme.Picture("mark/locked").Sized(104).Moved(72, 54),
        }.Sized(190));
        Add(new Row(gap: 14, Align.Center) { badge, text });
    }

    /// <summary>Shows itself while the player is below the rank.</summary>
    /// <param name="key">A text with a place for the rank's name.</param>
    public void Init(int rank, Sprite? picture, string key = "Basic.UnlockAt")
    {
        Visible = PlayerData.Instance.Rank.Value < rank;
        imgFeature.Sprite = picture;
        badge.Show(rank);
        text.Bind(() => Localization.Get(key, Ranks.NameOf(rank)));
    }
}
