/*
 * Lays out the pin tile once, in the constructor; Init then refills the same nodes for each pin
 * that the tile is given. The button, the lock and the check mark share one place at the lower
 * right, and UpdateData shows exactly one of them.
 */
namespace Mirovale.Game;

public sealed partial class ChallengeItemUI
{
    /// <summary>
    /// AchievementsScreen gives this size to its grid, so the layout below has to fit in it.
    /// </summary>
    public static readonly SKSize SIZE = new(460, 164);

    private const float REWARD_WIDTH = 52;
    private const float REWARD_HEIGHT = 40;
    private const float STATE_WIDTH = 168;

    private readonly PinPicture picture = [];
    private readonly TmProFontSetter textTitle = Theme.Heading();
    /// <summary>
    /// Takes the height left between the title row and the progress row.
    /// </summary>
    private readonly TmProFontSetter textReward = Theme.Body().FontSized(14).TextTop();
    private readonly TmProFontSetter textProgress = Theme.Strong();
    private readonly TmProFontSetter textLock = Theme.Caption().Wrapped();
    private readonly ProgressBar bar = new(Theme.Green);
    private readonly Row rewardPictures = new(gap: 2);
    private readonly TextButton btnOpen;
    private readonly Node goLock;
    private readonly Node goChecked;

    public ChallengeItemUI()
    {
        Padding = new Insets(10, 10, 14, 10);
        Add(new Row(gap: 14)
        {
            picture.Wide(132),
            new Column(gap: 4)
            {
                new Row(Theme.Gap) { textTitle.Grow(), rewardPictures }.Tall(REWARD_HEIGHT),
                textReward.Grow(),
                new Row(Theme.Gap)
                {
                    bar.Grow(),
                    textProgress,
                    new Node
                    {
                        (btnOpen = Theme.BlueButton(null, OnOpenPressed).Tall(44)),
                        (goLock = Status("lock", textLock)),
                        (goChecked = Status("check", Theme.Strong("Chall.Earned").Colored(Theme.Green).InCapitals())),
                    }.Wide(STATE_WIDTH),
                }.Tall(44),
            }.Grow(),
        });
    }

    /// <summary>
    /// The icon copies the text's colour during this call, so the text must be coloured beforehand.
    /// </summary>
    private static Row Status(string icon, Label text) =>
        new Row(gap: 8, Align.Center) { Theme.Icon(icon, 20, text.Color), text }.Pad(10, 2).Backed(Theme.Well);
}
