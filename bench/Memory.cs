using System.Diagnostics;

namespace Mirovale.Bench;

/// <summary>What the game allocates at rest, and the most memory that it holds.</summary>
internal static class Memory
{
    // Long enough for the menu's wheel icon and the daily gift to have shown, and so baked, all their pictures.
    private const int FIRST_SETTLING_FRAMES = 6000;
    private const int SETTLING_FRAMES = 120;
    private const int RESTING_FRAMES = 600;

    /// <summary>The mean of the worst screen on the main menu, over ten seconds without input.</summary>
    /// <remarks>The two frames in which the connection check sends and receives are the network's, and are left out.</remarks>
    public static double IdleBytesPerFrame()
    {
        using var display = new Display();
        using var game = new TestGame().StartRich();
        BytesPerFrame(display, game, FIRST_SETTLING_FRAMES);
        return Enum.GetValues<ScreenType>().Where(screen => game.Shows($"menu{screen}")).Max(screen =>
        {
            game.Open(screen);
            BytesPerFrame(display, game, SETTLING_FRAMES);
            return BytesPerFrame(display, game, RESTING_FRAMES);
        });
    }

    public static double PeakMegabytes()
    {
        using var display = new Display();
        using var game = new TestGame().Start(RichPlayer.RANK, player => OwnEverything(player.Inventory));
        Scrolling.ToTheEnd(display, game.OpenInventory(SideMenuRollText.ALL_ITEMS));
        Scrolling.ToTheEnd(display, game.OpenInventory(SideMenuRollText.CASES));
        game.Open(ScreenType.Achievements);
        foreach (var series in game.Find<SideMenu>().Entries)
        {
            game.Click(series);
            Scrolling.ToTheEnd(display, game);
        }

        return Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20);
    }

    private static double BytesPerFrame(Display display, TestGame game, int frames)
    {
        var bytes = 0L;
        for (var i = 0; i < frames; i++)
        {
            var (before, receives) = (GC.GetAllocatedBytesForCurrentThread(), game.Stage.HasBackgroundWork);
            game.Frame();
            // As the window draws: only where something changed; and then asks how long it may sleep.
            game.Stage.DrawChanged(display.Canvas);
            game.Stage.SecondsToNextStep();
            if (!receives && !game.Stage.HasBackgroundWork)
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return bytes / (double)frames;
    }

    private static void OwnEverything(PlayerInventory inventory)
    {
        var catalogue = DatabaseManager.Instance.Catalogue;
        inventory.AddWeapons([.. catalogue.Weapons.SelectMany(InEveryPhase)]);
        inventory.AddWeapons([.. catalogue.Stickers.Select(each => new StickerItem(each.Id, each.Price, each.Rarity))]);
        foreach (var box in catalogue.Cases)
        {
            inventory.ChangeCaseCount(box.Id, 1, showDialog: false, broadcast: false);
            if (box.IsSouv)
                inventory.ChangeCaseCount(-box.Id, 1, showDialog: false, broadcast: false);
        }
    }

    private static IEnumerable<WeaponItem> InEveryPhase(WeaponTemplate skin) => skin.Phases is { } phases
        ? phases.PhaseNames.Select(phase => WeaponGenerator.Generate(skin, false, false, [phase]))
        : [WeaponGenerator.Generate(skin, false, false)];
}
