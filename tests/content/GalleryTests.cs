/*
 * Opens each gallery view in a game of its own, resizes it through the window shapes and collects
 * layout faults, once per language. Worker threads share a queue of views and write to concurrent
 * bags, which are judged only after all workers have ended. The types of the nodes shown are
 * gathered too, to prove that the gallery leaves out no screen or dialog.
 */
using System.Collections.Concurrent;

namespace Mirovale.Tests;

public sealed class GalleryTests
{
    // 16:9, 4:3, 21:9, and the shape that leaves the canvas lowest.
    private static readonly (int Width, int Height)[] WINDOWS = [(1280, 720), (1024, 768), (1680, 720), (1296, 720)];

    [Theory]
    [MemberData(nameof(LanguageTests.Languages), MemberType = typeof(LanguageTests))]
    public async Task Every_screen_and_dialog_fits_every_window(string language)
    {
        ConcurrentBag<string> faults = [];
        ConcurrentBag<Type> seen = [];

        await OnAllCores(Gallery.Names, view =>
        {
            using var game = new TestGame(language: language);
            Gallery.Show(view, game);
            foreach (var node in game.Stage.Root.Descendants().Where(node => node.IsShown))
                seen.Add(node.GetType());
            foreach (var (width, height) in WINDOWS)
            {
                // The frame has to follow the resize, so that the check sees the layout for the
                // new size.
                game.Resize(width, height).Frame();
                foreach (var fault in LayoutCheck.Faults(game))
                    faults.Add($"{view} at {width}x{height}: {fault}");
            }
        });

        // Threads finish in varying order; sorting keeps the message the same from run to run.
        Assert.True(faults.IsEmpty, string.Join('\n', faults.Order(StringComparer.Ordinal)));
        // A new concrete screen or dialog fails here until some gallery view shows it.
        Assert.Empty(typeof(GameApp).Assembly.GetTypes().Where(IsScreenOrDialog).Except(seen));
    }

    private static bool IsScreenOrDialog(Type type) =>
        !type.IsAbstract && new[] { typeof(BaseScreen), typeof(SubScreen), typeof(Dialog) }.Any(type.IsSubclassOf);

    // Threads of their own, because a game blocks while its server works on the pool.
    private static Task OnAllCores(IEnumerable<string> views, Action<string> check)
    {
        var queue = new ConcurrentQueue<string>(views);
        return Task.WhenAll(Enumerable.Range(0, Environment.ProcessorCount).Select(_ => Task.Factory.StartNew(() =>
        {
            // Each view is taken by one worker only. An exception ends just that worker, and
            // WhenAll passes it on once the others are done.
            while (queue.TryDequeue(out var view))
                check(view);
        }, TaskCreationOptions.LongRunning)));
    }
}
