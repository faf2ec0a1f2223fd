namespace Mirovale.Harness;

/// <summary>
/// Plays one click and the same click doubled, each in a game of its own that is played alike up to it, and tells what
/// each left the player with. A double click must be worth one click.
/// </summary>
public static class DoubleClicks
{
    /// <summary>The frames between the two halves: a quick double click, an ordinary one, and a slow one.</summary>
    public static readonly int[] FRAMES_APART = [1, 3, 10];

    private const int SETTLE_FRAMES = 90;

    /// <summary>
    /// Asserts that a double click on a control, at any of the paces, leaves the same as a single click, and that the
    /// single click did something.
    /// </summary>
    /// <param name="start">A new game, each time the same.</param>
    /// <param name="reach">Brings the game to the moment of the click, and names the control.</param>
    /// <param name="changesBelongings">False for a click that only changes what is shown.</param>
    public static void AreWorthOne(Func<TestGame> start, Func<TestGame, Node> reach, bool changesBelongings = true)
    {
        var longest = FRAMES_APART.Max();
        List<string> before, once;
        using (var game = start())
        {
            var target = reach(game);
            before = Worth(game);
            game.ClickWhenReady(target);
            game.PlayFrames(longest, SETTLE_FRAMES);
            once = Worth(game);
        }
        if (changesBelongings && before.SequenceEqual(once))
            throw new InvalidOperationException("A single click changed nothing, so its double says nothing.");

        foreach (var apart in FRAMES_APART)
        {
            using var game = start();
            game.ClickWhenReady(reach(game));
            game.PlayFrames(apart - 1);
            game.ClickAt(game.Stage.Input.Pointer);
            game.PlayFrames(longest - apart, SETTLE_FRAMES);
            Compare(once, Worth(game), $"two clicks {apart} frames apart");
        }
    }

    /// <summary>
    /// Asserts that a double click on a control that sells the same again, such as the next level, is worth two clicks at
    /// any of the paces: each click is a purchase that the player meant.
    /// </summary>
    public static void AreWorthTwo(Func<TestGame> start, Func<TestGame, Node> reach)
    {
        var longest = FRAMES_APART.Max();
        List<string> once, twice;
        using (var game = start())
        {
            var target = reach(game);
            game.ClickWhenReady(target);
            game.PlayFrames(longest, SETTLE_FRAMES);
            once = Worth(game);
            game.ClickWhenReady(target);
            game.PlayFrames(longest, SETTLE_FRAMES);
            twice = Worth(game);
        }
        if (once.SequenceEqual(twice))
            throw new InvalidOperationException("A second click changed nothing, so its double says nothing.");

        foreach (var apart in FRAMES_APART)
        {
            using var game = start();
            game.ClickWhenReady(reach(game));
            game.PlayFrames(apart - 1);
            game.ClickAt(game.Stage.Input.Pointer);
            game.PlayFrames(longest - apart, SETTLE_FRAMES, SETTLE_FRAMES + 1);
            Compare(twice, Worth(game), $"two clicks {apart} frames apart");
        }
    }

    /// <summary>
    /// Asserts that a double click whose halves fall on either side of a moment (a round that ends, a wheel that stops)
    /// leaves the same as its first half alone.
    /// </summary>
    /// <param name="reach">Brings the game to some frames before that moment, and names the control.</param>
    /// <param name="happened">Turns true in the frame of that moment.</param>
    public static void AreWorthOneAcross(Func<TestGame> start, Func<TestGame, Node> reach, Func<TestGame, bool> happened)
    {
        var framesToIt = 0;
        using (var game = start())
        {
            reach(game);
            game.PlayUntil(() =>
            {
                framesToIt++;
                return happened(game);
            }, limitSeconds: 120);
        }

        foreach (var apart in FRAMES_APART)
        {
            // The first half lands in the frame of the moment or before it, and the second after it.
            var first = Math.Max(1, framesToIt - ((apart - 1) / 2));
            Compare(Clicked(start, reach, first, apart: null), Clicked(start, reach, first, apart),
                $"two clicks {apart} frames apart, across the moment");
        }
    }

    /// <summary>What a click can change: belongings, books, and what is up on the screen.</summary>
    public static List<string> Worth(TestGame game) =>
    [
        .. PlayerFacts.Of(game.Player),
        $"scene {game.Scene}, screen {game.Screen}, video {game.IsVideoPlaying}",
        $"dialog {DialogManager.Instance.ActiveDialogType}",
    ];

    private static List<string> Clicked(Func<TestGame> start, Func<TestGame, Node> reach, int inFrame, int? apart)
    {
        var longest = FRAMES_APART.Max();
        using var game = start();
        var target = reach(game);
        var point = target.ToCanvas(target.Size / 2);
        game.PlayFrames(inFrame - 1);
        game.ClickAt(point);
        game.PlayFrames((apart ?? longest) - 1);
        if (apart != null)
            game.ClickAt(point);
        game.PlayFrames(longest - (apart ?? longest), SETTLE_FRAMES);
        return Worth(game);
    }

    private static void PlayFrames(this TestGame game, params int[] frames)
    {
        for (var frame = frames.Sum(); frame > 0; frame--)
            game.Frame();
    }

    private static void Compare(List<string> once, List<string> twice, string how)
    {
        if (once.SequenceEqual(twice))
            return;

        var changes = once.Except(twice).Select(fact => "- " + fact).Concat(twice.Except(once).Select(fact => "+ " + fact));
        throw new InvalidOperationException($"{how} differ from one click:\n" + string.Join('\n', changes.Take(20)));
    }
}
