/*
 * Plays one scripted scene when the node starts: each awaited step holds back the next, while
 * tweens that are not awaited run beside it. The case drops, rattles and gives way to the cards in
 * Burst, then the slogan changes and the logo fades in. Nothing here reports an end:
 * RewardedVideoPlayer adds a new clip for each showing, times it with its own progress bar, and
 * clears it on closing.
 */
namespace Mirovale.Game;

/// <summary>The rewarded clip: a case lands before the mascot, rattles, and bursts into three rare skins.</summary>
public sealed class PromoClip : Node
{
    private const float CARD_PITCH = 262;

    private readonly Image imgCase = Theme.Picture("reward/case").Sized(260).Moved(0, -700);
    private readonly Image imgLogo = Theme.Picture("brand/logo").Sized(456, 190).Moved(0, -190).Faded(0);
    private readonly Image halo = Theme.Halo(Theme.Accent.Fade(0.3f)).Sized(820, 420).Moved(0, 30).Faded(0);
    private readonly TmProFontSetter textSlogan = Theme.Title("Video.Slogan.Open").FontSized(34).TextCentered();
    private readonly Particles sparks = new() { Sprite = Art.Get("icon/sparkle"), SparkSize = 30, Speed = 800, Lifetime = 1.6f };
    private readonly Node[] cards = [Card(RarityType.Classified), Card(RarityType.Extraordinary), Card(RarityType.Covert)];
    private readonly Mascot mascot = new(height: 400);

    protected override Node Build() => new Row
    {
        mascot.Moved(-600, 40),
        new Node { halo, imgLogo, imgCase, cards, sparks.Colored(Theme.Accent), textSlogan.Tall(50).Moved(0, 220) }.Grow(),
    }.Sized(1160, 600);

    protected override void OnStart() => Run(async () =>
    {
        _ = mascot.MoveX(0, 0.5f).Eased(Ease.OutBack);
        await DropCase();
        await RattleCase();
        Burst();
        await Wait.Seconds(1.4f);
        textSlogan.SetKey("Video.Slogan.Rank");
        await imgLogo.FadeTo(1, 0.4f);
    });

    /// <summary>
    /// Runs from a field initializer, so the catalogue is read while the clip is being constructed.
    /// The zero scale keeps the card unseen until Burst grows it to 1.
    /// </summary>
    private static WeaponItemUI Card(RarityType rarity)
    {
        var skin = Rng.Pick([.. DatabaseManager.Instance.Catalogue.Weapons.Where(each => each.Rarity == rarity)]);
        var card = new WeaponItemUI { InputEnabled = false, Scale = Vector2.Zero };
        card.Init(skin);
        return card.Sized(250, 176);
    }

    private async Task DropCase()
    {
        await imgCase.MoveY(30, 0.5f).Eased(Ease.InQuad);
        AudioManager.PlaySound(Sound.OpenCase);
        await imgCase.MoveY(-20, 0.16f).Looped(2);
    }

    private async Task RattleCase()
    {
        mascot.Make(Mascot.Gesture.Point);
        _ = halo.FadeTo(1, 1);
        _ = imgCase.ScaleTo(1.25f, 1).Eased(Ease.InQuad);
        // The factor t widens the swing from 0 to at most 11 either way, and 44 radians make about
        // seven swings. Sin(44) is nearly 0, so the case ends almost upright.
        await imgCase.Animate(0, 1, 1, t => imgCase.Rotation = MathF.Sin(t * 44) * 11 * t).Eased(Ease.Linear);
    }

    private void Burst()
    {
        AudioManager.PlaySound(Sound.Drop4);
        imgCase.Visible = false;
        sparks.Burst(60);
        textSlogan.SetKey("Video.Slogan.Collect");
        mascot.Make(Mascot.Gesture.Cheer);
        mascot.MoveY(0, 0.25f).Looped(10);
        for (var i = 0; i < cards.Length; i++)
        {
            // For three cards side is -1, 0 and 1, which gives x of -262, 0 and 262, y of 50, 30
            // and 50, and a tilt of -7, 0 and 7.
            var side = i - 1;
            cards[i].ScaleTo(1, 0.45f).Eased(Ease.OutBack);
            cards[i].RotateTo(side * 7, 0.45f);
            cards[i].MoveTo(new Vector2(side * CARD_PITCH, 30 + (Math.Abs(side) * 20)), 0.45f).Eased(Ease.OutBack);
        }
    }
}
