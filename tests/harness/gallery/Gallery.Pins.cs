/*
 * Brings a game to the Achievements screen, or straight to a pin's dialog, with pin progress set
 * up beforehand where the view needs it. The dialog views go through ShowPin, which takes a game
 * that has already started and a pin id. The hand-in views use StartFirstTask, which opens that
 * same dialog and then starts its first task.
 */
namespace Mirovale.Harness;

public static partial class Gallery
{
    public static void Pins(TestGame game) => game.Start(rank: 1, player =>
    {
        player.Pins.SetIsClaimedReward(1);
        player.Pins.SetCompletedTask(2, 1);
        player.Pins.SetCompletedTask(4, 1);
    }).Open(ScreenType.Achievements);

    public static void PinsLastSeries(TestGame game)
    {
        game.StartRich(player =>
            DatabaseManager.Instance.GetPinTemplates(2)[..3].ForEach(pin => player.Pins.SetIsClaimedReward(pin.Id)));
        game.Open(ScreenType.Achievements);
        game.Click("tab2");
        game.Play(0.3);
    }

    public static void PinWithOneTask(TestGame game) => ShowPin(game.StartRich(), 1);

    public static void PinWithTwoTasks(TestGame game) => ShowPin(game.StartRich(player => player.Pins.SetCompletedTask(5, 1)), 5);

    public static void PinWithFourTasks(TestGame game) => ShowPin(game.StartRich(), 33);

    public static void PinHandIn(TestGame game)
    {
        StartFirstTask(game.StartRich(), 4);
        // ToList fixes the three cells before the first click, so the search is not still running
        // while the clicks change the screen.
        foreach (var cell in game.All<WeaponItemUI>().Take(3).ToList())
            game.Click(cell);
    }

    public static void PinHandInEmpty(TestGame game) => StartFirstTask(game.Start(), 2);

    private static void ShowPin(TestGame game, int id)
    {
        // The dialog is opened directly, without passing through Achievements. First throws if the
        // catalogue has no pin with this id.
        DialogManager.Instance.ShowPinChallengeDialog(DatabaseManager.Instance.Catalogue.Pins.First(pin => pin.Id == id));
        game.WaitForDialog<PinChallengeDialog>();
    }

    private static void StartFirstTask(TestGame game, int pinId)
    {
        ShowPin(game, pinId);
        game.Click("startTask1");
        game.WaitForDialog<PinChallengeItemDialog>();
    }
}
