/*
 * Creates one QuestItemUI for each slot from 0 to PlayerQuests.SLOTS - 1, keeps them, and has each
 * redraw its quest whenever Init runs.
 */
namespace Mirovale.Game;

/// <summary>The player's three quest slots, side by side.</summary>
public sealed class QuestsScreen : BaseScreen
{
    private readonly QuestItemUI[] items = [.. Enumerable.Range(0, PlayerQuests.SLOTS).Select(slot => new QuestItemUI(slot))];

    public override ScreenType ScrType => ScreenType.Quests;

    protected override Node Build() =>
        Theme.Page(new Row(Theme.WideGap) { items.Select(item => item.Grow()) }.MaxWide(1160).MaxTall(500));

    protected override void Init() => Array.ForEach(items, item => item.Init());
}
