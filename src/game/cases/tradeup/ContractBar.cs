/*
 * Shows how far a trade-up contract has come, without keeping any picks itself. The owner calls
 * Show with the rarity and the current picks whenever either changes, and gets the button's clicks
 * through the action passed to the constructor. Show redraws every slot, the result and the button
 * from those arguments.
 */
namespace Mirovale.Game;

/// <summary>The contract as it fills up: ten places for the inputs, the unknown result, and the button that signs it.</summary>
public sealed class ContractBar : Row
{
    private const float SLOT_RADIUS = 7;

    private static readonly Plate EMPTY_SLOT = new(Theme.Slate.Fade(0.5f), SLOT_RADIUS) { Border = Theme.Hairline };

    private readonly Image[] slots = [.. Enumerable.Range(0, TradeUpContract.INPUTS).Select(_ => new Image())];
    private readonly TmProFontSetter textResult = Theme.Title().TextCentered();
    private readonly Image imgArrow = Theme.Icon("chevron-right", 24, Theme.Muted);
    private readonly TextButton button;

    public ContractBar(Action onSign) : base(gap: 6)
    {
        textResult.Text = "?";
        // Each picture gets a parent node, whose background Show changes to mark the slot as
        // filled or empty.
        Add(slots.Select(slot => new Node { slot }.Pad(3).Grow()));
        Add(imgArrow);
        Add(textResult.Wide(64));
        Add(button = Theme.RedButton(null, onSign).Wide(210).Inset(left: 8).Named("tradeUp"));
        this.Backed(Theme.Well).Pad(8).Tall(Theme.ButtonHeight + 16);
    }

    public void Show(RarityType rarity, IReadOnlyList<Item> picks)
    {
        var filled = Tinted(rarity);
        for (var i = 0; i < slots.Length; i++)
        {
            // Slots beyond the picks are cleared, so leftovers of a longer selection vanish.
            slots[i].Sprite = i < picks.Count ? DatabaseManager.Instance.GetItemSprite(picks[i]) : null;
            slots[i].Parent!.Background = i < picks.Count ? filled : EMPTY_SLOT;
        }

        var ready = picks.Count == TradeUpContract.INPUTS;
        // The result is one rarity above the inputs, as in TradeUpContract, so the rarity passed
        // in must have one above it.
        textResult.Background = Tinted(rarity + 1);
        imgArrow.Color = ready ? Theme.Green : Theme.Muted;
        // Short of ten, the button turns into a counter such as 7 of 10. It is not disabled here,
        // so the handler must check the count itself.
        if (ready)
            button.Set(Theme.Green, "Button.MakeTradeup");
        else
            button.Set(Theme.Red, "Skins.Selected", picks.Count, TradeUpContract.INPUTS);
    }

    private static Plate Tinted(RarityType rarity)
    {
        var color = RarityTypeColor.GetColor(rarity);
        return new Plate(Theme.Slate.Mix(color, 0.3f), SLOT_RADIUS) { Border = color };
    }
}
