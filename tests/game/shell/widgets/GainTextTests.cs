namespace Mirovale.Tests;

public sealed class GainTextTests : IDisposable
{
    private readonly TestGame game = new TestGame().Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_gain_that_began_beneath_a_window_is_not_drawn_over_it_but_one_inside_it_is()
    {
        var texts = ClicksTextController.Instance;
        texts.ShowText(640, 360, "360XP", ClicksTextController.COLOR_XP);
        game.Play(0.1);
        Assert.Contains("+ 360XP", Floating());

        DialogManager.Instance.ShowRankDetail(newUnlocked: true);
        game.WaitForDialog<RankDialog>();
        Assert.DoesNotContain("+ 360XP", Floating());

        texts.ShowText(640, 360, "5.00g", ClicksTextController.COLOR_MONEY);
        game.Play(0.1);
        Assert.Contains("+ 5.00g", Floating());
    }

    private List<string> Floating() =>
        [.. game.Stage.Get<ClicksTextController>().Descendants().OfType<Label>().Where(label => label.IsShown).Select(label => label.Text)];
}
