using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Mirovale.Desktop;

/// <summary>
/// Steps and draws the game at its frame rate while something moves, sleeps until the next step falls due while nothing
/// does, and sleeps until the focus is back while the window has not got it.
/// </summary>
internal sealed unsafe class FrameLoop : IDisposable
{
    /// <summary>After a stall the game goes on from where it stood, rather than leap.</summary>
    private const float MAX_FRAME_SECONDS = 1 / 3f;

    /// <summary>Longer than any wait the game asks for; SDL counts a wait in milliseconds, in an int.</summary>
    private const int LONGEST_SLEEP_MS = 60 * 60 * 1000;

    /// <summary>What <see cref="Stage.Woken"/> sends: it only wakes the loop, which then steps.</summary>
    private static readonly uint WAKE = (uint)SDL_EventType.SDL_EVENT_USER;

    private readonly GameWindow window;
    private readonly GameApp game;
    private readonly WindowInput input;
    private readonly Speaker speaker;

    // Stands still during a pause.
    private readonly Stopwatch playTime = new();
    private TimeSpan lastFrame;
    private TimeSpan nextFrame;
    // How long the loop meant to wait after the last step: a sleep that long is no stall.
    private TimeSpan planned;
    private bool exposed;
    private int wakeSent;
    private bool asking;

    public FrameLoop(GameWindow window, GameApp game)
    {
        (this.window, this.game) = (window, game);
        input = new WindowInput(window, Stage);
        speaker = new Speaker(Stage.Mixer);
        Stage.Woken = Wake;
        FitToWindow();
    }

    private Stage Stage => game.Stage;

    private bool IsPaused => !playTime.IsRunning;

    /// <summary>The signal that ended the game, if one did; a quit without one is a close of the window.</summary>
    private static int endingSignal;

    /// <summary>May be called on any thread, and wakes a paused game.</summary>
    public static void RequestQuit(PosixSignal signal)
    {
        Volatile.Write(ref endingSignal, (int)signal);
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public void Run()
    {
        playTime.Start();
        PlayUntilQuit();
        CatchUp();
        Stage.NotifyPause(pause: false, quit: true);
        if (!Stage.QuitHeld)
            return;

        // The game asks the player before the window closes, such as whether to quit when the save failed. A window that
        // lost the focus shows the question all the same, and comes to the front with it.
        Stage.QuitRequested = false;
        asking = true;
        playTime.Start();
        SDL_RaiseWindow(window.Handle);
        PlayUntilQuit();
    }

    public void Dispose()
    {
        Stage.Woken = null;
        speaker.Dispose();
        input.Dispose();
    }

    private void PlayUntilQuit()
    {
        while (!Stage.QuitRequested)
        {
            if (!IsPaused)
                Step();
            if (exposed || Stage.NeedsDraw)
                window.Renderer.Present(Stage, exposed);
            exposed = false;

            Sleep();
            SDL_Event happened;
            while (SDL_PollEvent(&happened))
                Handle(happened);
        }
    }

    /// <summary>Hands the step all the time since the last one, however long the loop slept, but for a stall.</summary>
    private void Step()
    {
        var now = playTime.Elapsed;
        var most = planned.TotalSeconds + MAX_FRAME_SECONDS;
        Stage.Step((float)Math.Min((now - lastFrame).TotalSeconds, most));
        (lastFrame, planned) = (now, TimeSpan.Zero);
        input.FollowStage();
    }

    /// <summary>Brings the game's clocks up to this moment, before it is told of a pause or of the quit.</summary>
    private void CatchUp()
    {
        if (!IsPaused)
            Step();
    }

    private void Sleep()
    {
        if (IsPaused)
        {
            SDL_WaitEvent(null);
            return;
        }

        // Counted from the last deadline, so that oversleeping does not lower the rate; a late frame is not made up for.
        var now = playTime.Elapsed;
        nextFrame += TimeSpan.FromSeconds(1.0 / Stage.TargetFrameRate);
        if (nextFrame < now)
            nextFrame = now;

        // Nothing is due before the next frame but input: wait for that, and step at once when it comes.
        var due = lastFrame + TimeSpan.FromSeconds(Math.Min(Stage.SecondsToNextStep(), LONGEST_SLEEP_MS / 1000.0));
        if (due > nextFrame)
        {
            planned = due - lastFrame;
            var milliseconds = (int)Math.Ceiling((due - now).TotalMilliseconds);
            SDL_WaitEventTimeout(null, milliseconds);
            now = playTime.Elapsed;
            nextFrame = now > nextFrame ? now : nextFrame;
        }

        if (nextFrame > now)
            SDL_DelayNS((ulong)(nextFrame - now).TotalNanoseconds);
    }

    /// <summary>Called on any thread. One wake at a time is enough, and keeps the queue short.</summary>
    private void Wake()
    {
        if (Interlocked.Exchange(ref wakeSent, 1) == 1)
            return;
        var wake = new SDL_Event { type = WAKE };
        // A full queue wakes the loop anyway; the next wake is then sent again.
        if (!SDL_PushEvent(&wake))
            Volatile.Write(ref wakeSent, 0);
    }

    private void Handle(in SDL_Event happened)
    {
        if (happened.type == WAKE)
        {
            Volatile.Write(ref wakeSent, 0);
            return;
        }

        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                OnQuit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                SetPaused(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
            case SDL_EVENT_WINDOW_RESTORED when SDL_GetKeyboardFocus() == window.Handle:
                SetPaused(false);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                FitToWindow();
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                exposed = true;
                break;
            case SDL_EVENT_MOUSE_MOTION or SDL_EVENT_MOUSE_WHEEL when IsPaused:
                // These reach a window without the focus too, and would pile up until it is back.
                break;
            default:
                input.Post(happened);
                break;
        }
    }

    // A signal is an ordinary quit, unless the game is already asking the player about one, who will not answer.
    private void OnQuit()
    {
        var signal = Interlocked.Exchange(ref endingSignal, 0);
        if (signal != 0 && asking)
            game.End(((PosixSignal)signal).ToString());
        else
            Stage.Close();
    }

    private void SetPaused(bool pause)
    {
        // The question that holds the quit goes on showing in the background, where the player left it.
        if (pause == IsPaused || asking)
            return;

        if (pause)
        {
            CatchUp();
            playTime.Stop();
        }
        else
            playTime.Start();
        speaker.SetPaused(pause);
        Stage.NotifyPause(pause, quit: false);
    }

    private void FitToWindow()
    {
        var size = window.PixelSize;
        game.Resize(size.Width, size.Height);
    }
}
