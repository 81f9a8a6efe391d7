/*
 * Opens the window, sound and renderer, starts the runtime, and drives the game from one loop
 * until either the window events or the runtime ask to quit. Each round waits until the pacer
 * reports at least one frame due, polls events, runs that many frames and draws a single picture.
 * The loop and the wait share lastTick, so each stretch of time is handed to the pacer once.
 */
using System.Diagnostics;
using Rubbleyard.Desktop.Audio;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Graphics;

namespace Rubbleyard.Desktop.Windowing;

/// <summary>Runs the game in a window, with sound and in real time, until the player or the game closes it.</summary>
public sealed class WindowHost
{
    private readonly GameWindow window;
    private readonly WindowEvents events;
    private readonly FramePacer pacer = new();
    private long lastTick;

    private WindowHost(GameWindow window) => (this.window, events) = (window, new WindowEvents(window));

    /// <param name="begin">Loads the first scene.</param>
    /// <exception cref="DesktopUnavailableException">There is no display, or no OpenGL 3.3.</exception>
    public static void Run(string title, (int Width, int Height) size, RunOptions options, Action begin)
    {
        using GameWindow window = GameWindow.Open(title, size.Width, size.Height);
        using SoundDevice? sound = SoundDevice.Open();
        using var renderer = new PictureRenderer(window.Gl);
        Runtime.Start(options with { Lockstep = false, WallClock = () => DateTime.Now });
        try
        {
            Mixer.Current.Output = sound;
            new WindowHost(window).Play(begin, renderer);
        }
        catch (Exception error)
        {
            Log.Error("The game had to stop.", error);
            throw;
        }
        finally
        {
            Runtime.Stop();
        }
    }

    private void Play(Action begin, PictureRenderer renderer)
    {
        WindowEvents.ReadKeyboardLayout();
        FollowWindowSize();
        begin();
        // Taken after the first scene has loaded, so that loading time does not count as frames to
        // catch up on.
        lastTick = Stopwatch.GetTimestamp();
        while (!events.QuitRequested && !Runtime.QuitRequested)
        {
            // The wait may move lastTick several times, so its start is kept to measure the whole
            // span.
            long pictureStart = lastTick;
            int frames = WaitForFrames();
            Display.PictureSeconds = (float)Stopwatch.GetElapsedTime(pictureStart, lastTick).TotalSeconds;
            events.Poll();
            if (window.IsMinimised)
            {
                // The frames due are dropped, not saved up, so the game stands still while
                // minimised; the wait still paces the polling.
                continue;
            }

            FollowWindowSize();
            for (int i = 0; i < frames; i++)
            {
                FrameLoop.Run();
            }

            renderer.Draw();
            window.Present(GraphicsOptions.Current.VerticalSync);
        }
    }

    private void FollowWindowSize()
    {
        (int width, int height) = window.PixelSize;
        Display.Resize(width, height);
    }

    private int WaitForFrames()
    {
        while (true)
        {
            long now = Stopwatch.GetTimestamp();
            int frames = pacer.FramesDueAfter(Stopwatch.GetElapsedTime(lastTick, now).TotalSeconds);
            lastTick = now;
            if (frames > 0)
            {
                return frames;
            }

            // SDL takes nanoseconds: 0.004 seconds becomes 4,000,000.
            SDL.SDL3.SDL_DelayPrecise((ulong)(pacer.TimeToNextFrame * 1e9));
        }
    }
}
