using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Mirovale.Desktop;

/// <summary>Steps and draws the game at its frame rate while the window has the focus, and sleeps while it has not.</summary>
internal sealed unsafe class FrameLoop : IDisposable
{
    /// <summary>After a stall the game goes on from where it stood, rather than leap.</summary>
    private const float MAX_FRAME_SECONDS = 1 / 3f;

    private readonly GameWindow window;
    private readonly GameApp game;
    private readonly WindowInput input;
    private readonly Speaker speaker;

    // Stands still during a pause.
    private readonly Stopwatch playTime = new();
    private TimeSpan lastFrame;
    private TimeSpan nextFrame;
    private bool exposed;
    private bool asking;

    public FrameLoop(GameWindow window, GameApp game)
    {
        (this.window, this.game) = (window, game);
        input = new WindowInput(window, Stage);
        speaker = new Speaker(Stage.Mixer);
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

    private void Step()
    {
        var now = playTime.Elapsed;
        Stage.Step(Math.Min((float)(now - lastFrame).TotalSeconds, MAX_FRAME_SECONDS));
        lastFrame = now;
        input.FollowStage();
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
        if (nextFrame > now)
            SDL_DelayNS((ulong)(nextFrame - now).TotalNanoseconds);
        else
            nextFrame = now;
    }

    private void Handle(in SDL_Event happened)
    {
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
            playTime.Stop();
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
