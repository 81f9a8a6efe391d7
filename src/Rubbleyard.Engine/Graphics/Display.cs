namespace Rubbleyard.Engine.Graphics;

/// <summary>The size of the picture in pixels. Screen positions are counted from its bottom left corner.</summary>
public static class Display
{
    public static int Width => PerRun<State>.Value.Width;

    public static int Height => PerRun<State>.Value.Height;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;

    public static float Aspect => (float)Width / Height;

    /// <summary>The real time between the window's last two pictures; without a window, the length of the frame.</summary>
    public static float PictureSeconds
    {
        get => PerRun<State>.Value.PictureSeconds ?? Clock.RealDelta;
        set => PerRun<State>.Value.PictureSeconds = value;
    }

    public static void Resize(int width, int height)
    {
        var state = PerRun<State>.Value;
        state.Width = Math.Max(width, 1);
        state.Height = Math.Max(height, 1);
    }

    private sealed class State
    {
        public float? PictureSeconds { get; set; }

        public int Width { get; set; } = 1280;

        public int Height { get; set; } = 720;
    }
}
