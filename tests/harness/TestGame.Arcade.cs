namespace Mirovale.Harness;

// Playing the two arcade games, by what is on the screen.
public sealed partial class TestGame
{
    public TestGame EnterArcade(string sceneName)
    {
        SceneManager.Instance.LoadSceneLoading(sceneName);
        return WaitForScene(Enum.Parse<SceneManager.Scene>(sceneName, ignoreCase: true));
    }

    /// <summary>Takes off and flies until the run has so many coins, is over or is covered, at a hand's pace.</summary>
    public void Fly(int coins)
    {
        const float SECONDS_BETWEEN_TAPS = 0.16f;
        const float SAG = 0.35f;

        var (flight, bird, columns) = (Find<FlappyController>(), Find<FlappyPlayer>().Body, Find<BoxGenerator>());
        var (sky, lastTap) = (flight.ToCanvas(flight.Size / 2), Time.Elapsed);
        ClickAt(sky);
        while (flight.Score < coins && flight.CurrState == FlappyController.State.Progress && All<FlappyController>().Any())
        {
            var next = columns.Boxes.ToArray().Where(box => box.Lower.Right > -FlappyRules.BIRD_RADIUS)
                .MinBy(box => box.Position.X)!;
            if (bird.Position.Y < next.Coin.Y + SAG || Time.Elapsed - lastTap < SECONDS_BETWEEN_TAPS)
            {
                Frame();
                continue;
            }

            lastTap = Time.Elapsed;
            ClickAt(sky);
        }
    }

    /// <summary>Reads the code off the paper, and waits until the keypad takes it.</summary>
    public string ReadCode()
    {
        var defuse = Stage.Scene.Descendants().OfType<DefuseController>().Single();
        PlayUntil(() => defuse.CurrState == DefuseController.State.Paper);
        var code = Find<Label>("code").Text;
        PlayUntil(() => defuse.CurrState == DefuseController.State.Solving);
        return code;
    }

    public void PressKeys(string digits)
    {
        foreach (var digit in digits)
            Click($"key{digit}");
    }

    /// <summary>Defuses the level's bomb after some thought, and waits for the result.</summary>
    public void Defuse(double afterSeconds = 0)
    {
        var code = ReadCode();
        Play(afterSeconds);
        PressKeys(code);
        WaitForDialog<GameResultDialog>();
    }

    /// <summary>Types a wrong digit, and waits for the result.</summary>
    public void SetOffBomb()
    {
        PressKeys(ReadCode()[0] == '0' ? "1" : "0");
        WaitForDialog<GameResultDialog>();
    }
}
