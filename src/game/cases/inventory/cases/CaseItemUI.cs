/*
 * Shows one stack of held cases, with its count in a badge and a lock when it can't be picked for
 * sale. Init sets every changing part on each call, because the grid reuses cards for other
 * stacks.
 */
namespace Mirovale.Game;

/// <summary>The card of a stack of held cases.</summary>
public sealed class CaseItemUI : ItemCard
{
    private static readonly Plate BADGE = new(Theme.Night.Fade(0.8f), float.MaxValue) { Border = SKColors.White.Fade(0.25f) };

    private readonly TmProFontSetter textCount = Theme.Strong().TextCentered();
    private readonly Image imgLock = Theme.Icon("lock", 22, Theme.Ink);

    public CaseItemUI(Action<CaseItemUI> onClicked)
    {
        // Passes the card itself, so the receiver reads the Stack that it holds at the time of the
        // click.
        Clicked += () => onClicked(this);
        ImgIcon.Inset(14, 16, 14, ResourcesManager.CARD_BAND + 2);
        Add(textCount.Backed(BADGE).Pad(10, 0).Tall(28).AtLeft().AtTop().Inset(8, 8));
        Add(imgLock.AtRight().AtTop().Inset(top: 10, right: 10));
        TextPrice.Visible = false;
    }

    public CaseStack Stack { get; private set; } = null!;

    /// <param name="selling">Whether the list is picking stacks to sell, which a special kind can't be.</param>
    public void Init(CaseStack stack, bool selling, bool selected)
    {
        Stack = stack;
        Name = $"case{stack.Key}";
        var name = stack.IsSouvenier ? $"{Localization.Get("CaseType.Souvenir")}\n{stack.Template.Name}" : stack.Template.Name;
        // The frame colour tells only special from ordinary kinds, and not what the case may
        // contain.
        Show(stack.IsSpecial ? RarityType.Extraordinary : RarityType.Milspec, stack.Template.GetSprite(stack.IsSouvenier), name);
        textCount.Text = $"{stack.Count}";
        // Outside of selling, special stacks look like the others, since they can still be opened
        // and looked into.
        imgLock.Visible = selling && stack.IsSpecial;
        Alpha = imgLock.Visible ? 0.45f : 1;
        SetSelected(selected);
    }
}
