/*
 * Builds a portrait and title above two stacked bodies, of which Init shows one. Subclasses supply
 * the unlocked body through BuildUnlocked and fill it in InitUnlocked. The nodes must be built
 * before Init runs, since it sets their visibility.
 */
namespace Mirovale.Game;

/// <summary>What the two bots' panels share: the portrait, and the lock that rank or a lost connection puts on them.</summary>
public abstract class BotPanel(GameFeature.Type featureType, string portrait, SKColor light) : Node
{
    private readonly GameFeature feature = GamesConfig.GetFeature(featureType);
    private readonly Image imgBot = Theme.Picture(portrait);
    private readonly TmProFontSetter textLocked = Theme.Body().TextCentered();
    private Node locked = null!;
    private Node unlocked = null!;

    protected bool IsUnlocked { get; private set; }

    /// <summary>The line below the bot's name.</summary>
    protected TmProFontSetter TextRate { get; } = Theme.Body().FontSized(14);

    public void Init()
    {
        var offline = SDKLoader.Instance.OfflineMode;
        // Being offline locks the panel whatever the rank, and the message below tests it first: a
        // player who is offline and below the rank reads about the connection.
        IsUnlocked = !offline && feature.IsUnlocked();
        unlocked.Visible = TextRate.Visible = IsUnlocked;
        locked.Visible = !IsUnlocked;
        imgBot.Color = IsUnlocked ? SKColors.White : Util.COLOR_TEXT_GREY;

        if (IsUnlocked)
            InitUnlocked();
        else if (offline)
            textLocked.SetKey("Dialog.Connection.Stat2");
        else
            textLocked.SetKey("Basic.UnlockAt", Ranks.NumberedNameOf(feature.UnlockLevel));
    }

    /// <summary>
    /// Runs from Init only while the bot is unlocked, so values set here are not filled in on a
    /// locked panel.
    /// </summary>
    protected abstract void InitUnlocked();

    /// <summary>
    /// Called once per Build even if the bot is locked, so it must not rely on anything that
    /// InitUnlocked sets.
    /// </summary>
    protected abstract Node BuildUnlocked();

    protected sealed override Node Build() => new Column(gap: 8)
    {
        new Row(gap: 12)
        {
            // The negative insets let the halo spill 14 past each side of the 92 square, making it
            // 120 across behind the portrait.
            new Node { Theme.Halo(light.Fade(0.35f)).Inset(-14, -14, -14, -14), imgBot }.Sized(92),
            new Column(gap: 4, Align.Center) { Theme.Heading(feature.Title).InCapitals().Wrapped(), TextRate }.Grow(),
        },
        new Node
        {
            (unlocked = BuildUnlocked()),
            (locked = new Column(gap: 8, Align.Center) { Theme.Icon("lock", 32, Theme.Muted), textLocked }
                .Pad(12).Backed(Theme.Well)),
        }.Grow(),
    }.Pad(14).Backed(Theme.Panel);
}
