/*
 * Plays the game through scenes that change the screen in different ways, and compares two
 * pictures after each frame. One is kept from frame to frame and redrawn only where the stage
 * reports a change; the other is cleared and drawn whole. Watch makes both surfaces and hooks
 * Compare to the game's FramePlayed event, so any Play or click that runs frames is checked
 * without further calls. After a resize, Fit has to run before the next frame is compared, as the
 * surfaces have the viewport's size.
 */
using System.Numerics;
using SkiaSharp;

namespace Mirovale.Tests;

/// <summary>A window that is drawn only where something changed shows, frame by frame, what a whole frame would.</summary>
public sealed class ChangedAreaTests : IDisposable
{
    private readonly TestGame game = new();
    /// <summary>
    /// Carries its pixels over from one frame to the next, so an area wrongly left out of the
    /// changes stays stale and shows up as a difference.
    /// </summary>
    private SKSurface kept = null!;
    private SKSurface whole = null!;
    private int frames;
    /// <summary>
    /// Counts the frames in which nothing was redrawn; the first test needs at least one.
    /// </summary>
    private int unchangedFrames;

    public void Dispose()
    {
        // Unhooked first, so that no frame is compared on surfaces already disposed. They are
        // still null if the game failed before Watch made them.
        game.FramePlayed -= Compare;
        game.Dispose();
        kept?.Dispose();
        whole?.Dispose();
    }

    [Fact]
    public void Drawing_only_the_changed_areas_gives_the_pixels_of_whole_frames()
    {
        // The game is started before Watch runs, so the stage has a viewport to fit and the frames
        // of the start are not compared.
        Watch(game.StartRich());
        // At rest, with the menu's badges and glows going.
        game.Play(2);

        game.OpenInventory(SideMenuRollText.ALL_ITEMS);
        var list = game.All<ScrollView>().MaxBy(view => view.Size.X)!;
        // The pointer goes to the middle of the widest list first, so that the wheel turns over
        // it. The later turn relies on the pointer still being there.
        game.Send(new PointerMoved(list.ToCanvas(list.Size / 2)), new WheelTurned(new Vector2(0, -3)));
        game.Play(0.5);
        game.Send(new WheelTurned(new Vector2(0, 1)));
        game.Play(0.5);

        // A dialog slides in over the screen, and its roll runs.
        game.Player.Inventory.ChangeCaseCount(CaseId, 5, showDialog: false, broadcast: true);
        game.OpenInventory(SideMenuRollText.CASES);
        game.Click($"case{CaseId}");
        game.WaitForDialog<CaseOpenDialog>();
        game.Click("count3");
        game.Click("roll");
        // The extra second takes in what happens once the roll has stopped.
        game.Play(CaseRollUI.ROLL_SECONDS + 1);
        game.CloseDialogs();

        game.Player.Language.Set("fr");
        Localization.CurrentLanguage = "fr";
        game.Play(0.5);

        game.Resize(1024, 768);
        Fit();
        game.Play(0.5);

        Assert.True(unchangedFrames > 0, "Every frame drew something, so nothing shows that an unchanged frame is left alone.");
        // Guards against a run that passes because hardly any frame was compared.
        Assert.True(frames > 300, $"Only {frames} frames were compared.");
    }

    [Fact]
    public void The_tutorials_spotlight_is_drawn_in_parts_as_it_is_whole()
    {
        Watch(game.StartNew());
        game.FollowTutorial(presses: 7);
        game.Play(1);

        Assert.True(frames > 100, $"Only {frames} frames were compared.");
    }

    private static int CaseId => DatabaseManager.Instance.Catalogue.Cases.First(box => box.CaseType == CaseType.Case).Id;

    private void Watch(TestGame started)
    {
        Fit();
        started.FramePlayed += Compare;
    }

    private void Fit()
    {
        var viewport = game.Stage.Viewport;
        var info = new SKImageInfo(viewport.PixelWidth, viewport.PixelHeight);
        kept?.Dispose();
        whole?.Dispose();
        (kept, whole) = (SKSurface.Create(info), SKSurface.Create(info));
        // The kept picture needs one whole drawing to begin with, since from then on only parts of
        // it are painted.
        kept.Canvas.Clear(SKColors.Black);
        game.Stage.Draw(kept.Canvas);
    }

    /// <summary>After every frame: the kept picture drawn where it changed, and a fresh one drawn whole.</summary>
    private void Compare()
    {
        // The kept canvas is deliberately not cleared here, unlike the whole one below.
        if (game.Stage.DrawChanged(kept.Canvas).IsEmpty)
            unchangedFrames++;
        whole.Canvas.Clear(SKColors.Black);
        game.Stage.Draw(whole.Canvas);
        frames++;

        using var a = kept.PeekPixels();
        using var b = whole.PeekPixels();
        if (a.GetPixelSpan().SequenceEqual(b.GetPixelSpan()))
            return;

        // The process number keeps the pictures of parallel runs apart.
        var path = Path.Combine(Path.GetTempPath(), $"changed-areas-{Environment.ProcessId}");
        Directory.CreateDirectory(path);
        Save(kept, Path.Combine(path, "kept.png"));
        Save(whole, Path.Combine(path, "whole.png"));
        Assert.Fail($"Frame {frames} differs from the whole frame ({FirstDifference(a, b)}); both are in {path}.");
    }

    private static string FirstDifference(SKPixmap a, SKPixmap b)
    {
        var first = a.GetPixelSpan<uint>();
        var second = b.GetPixelSpan<uint>();
        for (var i = 0; i < first.Length; i++)
        {
            // Pixels lie row by row, so at a width of 1280 the index 2570 is column 10 of row 2.
            if (first[i] != second[i])
                return $"at {i % a.Width}, {i / a.Width}";
        }

        return "nowhere";
    }

    private static void Save(SKSurface surface, string path)
    {
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
