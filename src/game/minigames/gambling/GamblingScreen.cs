/*
 * Shows one tile per CasinoItemUI.Type in a single row, and refreshes them all in Init and on each
 * rank event.
 */
namespace Mirovale.Game;

/// <summary>The hub from which the player reaches the five gambling games.</summary>
public sealed class GamblingScreen : BaseScreen
{
    private const float MAX_WIDTH = 1440;
    private const float MAX_HEIGHT = 660;

    private readonly CasinoItemUI[] items = [.. Enum.GetValues<CasinoItemUI.Type>().Select(type => new CasinoItemUI(type))];

    public override ScreenType ScrType => ScreenType.Gamblimg;

    protected override Node Build() =>
        Theme.Page(new Grid(items.Length, Theme.WideGap) { items }.MaxWide(MAX_WIDTH).MaxTall(MAX_HEIGHT));

    protected override void Init()
    {
        Refresh();
        // Unlocking depends on rank, so a rank gained while the hub is open has to reach the tiles
        // too.
        ListenWhileShown(EVENT.RANK, Refresh);
    }

    private void Refresh()
    {
        foreach (var item in items)
            item.Init();
    }
}
