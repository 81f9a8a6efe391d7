using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Rubbleyard.Engine.Ui;
using static Rubbleyard.Engine.Ui.Paths;

namespace Rubbleyard.Content.Screens.Kit;

/// <summary>The theme's backgrounds. All but the round ones stretch to any size.</summary>
public static class Skins
{
    private static readonly ConcurrentDictionary<(string Kind, Color Color, float Radius), Sprite> Made = [];

    /// <summary>A white disc, to be tinted.</summary>
    public static Sprite Disc { get; } = new Drawing(64, 64).Fill(Circle(32, 32, 31.5f), Color.White);

    /// <summary>A white ring, for radial fills and highlights.</summary>
    public static Sprite Ring { get; } = new Drawing(64, 64).Stroke(Circle(32, 32, 28.5f), Color.White, 6);

    public static Sprite Panel => Card(Theme.Cream);

    /// <summary>A round control over the game, at rest.</summary>
    public static Sprite GlassRound { get; } = new Drawing(64, 64)
        .Fill(Circle(32, 32, 31), Theme.Glass)
        .Stroke(Circle(32, 32, 30.4f), Color.White.WithAlpha(0.75f), 1.6f);

    /// <summary>A box over the game, at rest.</summary>
    public static Sprite GlassBox { get; } = new Drawing(48, 48) { Border = 20 }
        .Fill(Box(1, 1, 46, 46, 16), Theme.Glass)
        .Stroke(Box(1.2f, 1.2f, 45.6f, 45.6f, 16), Color.White.WithAlpha(0.6f), 2);

    /// <summary>A white box with round corners, to be tinted.</summary>
    public static Sprite Rounded(float radius) => Cached(Color.White, radius, () =>
        new Drawing(radius * 2 + 4, radius * 2 + 4) { Border = radius }
            .Fill(Box(0, 0, radius * 2 + 4, radius * 2 + 4, radius), Color.White));

    /// <summary>The white rim of a box with round corners, to be tinted.</summary>
    public static Sprite Frame(float radius) => Cached(Color.White, radius, () =>
        new Drawing(radius * 2 + 8, radius * 2 + 8) { Border = radius + 2 }
            .Stroke(Box(2, 2, radius * 2 + 4, radius * 2 + 4, radius - 2), Color.White, 4));

    /// <summary>A large panel.</summary>
    public static Sprite Card(Color color) => Cached(color, 0, () => new Drawing(80, 80) { Border = 36 }
        .Fill(Box(0, 0, 80, 80, 28), Theme.Ink)
        .Fill(Box(4, 4, 72, 72, 24), Color.Mix(color, Color.Hex(0xB07A3C), 0.3f))
        .Fill(Box(4, 4, 72, 65, 24), color));

    /// <summary>A button like a toy block, with a lip under its face.</summary>
    public static Sprite Block(Color color) => Cached(color, 0, () => new Drawing(48, 48) { Border = 22 }
        .Fill(Box(0, 0, 48, 48, 16), Theme.Ink)
        .Fill(Box(3, 3, 42, 42, 13), color.Darker(0.3f))
        .Fill(Box(3, 3, 42, 36, 13), color.Lighter(0.5f))
        .Fade(Box(3, 5.5f, 42, 33.5f, 12), color.Lighter(0.14f), color));

    /// <summary>The round form of <see cref="Block"/>.</summary>
    public static Sprite Round(Color color) => Cached(color, 0, () => new Drawing(64, 64)
        .Fill(Circle(32, 32, 31.5f), Theme.Ink)
        .Fill(Circle(32, 32, 28.7f), color.Darker(0.3f))
        .Fill(Oval(32, 29.8f, 28.2f, 26.5f), color.Lighter(0.5f))
        .Fade(Oval(32, 31, 28.2f, 25.3f), color.Lighter(0.14f), color));

    /// <summary>A switch with its knob to the right on green, or to the left on grey.</summary>
    public static Sprite Switch(bool isOn) => Cached(isOn ? Theme.Green : Theme.Slate, 0, () => new Drawing(72, 38)
        .Fill(Box(0, 0, 72, 38, 19), Theme.Ink)
        .Fill(Box(3, 3, 66, 32, 16), isOn ? Theme.Green : Theme.Slate)
        .Stroke(isOn ? "M15 19l5 5l9-10" : "M47 19h11", Color.White, 3.5f)
        .Fill(Circle(isOn ? 53 : 19, 20.5f, 13), Theme.Ink.WithAlpha(0.3f))
        .Fill(Circle(isOn ? 53 : 19, 18.5f, 13), Color.White));

    /// <summary>A wash from one colour at the top to another at the bottom.</summary>
    public static Sprite Wash(Color top, Color bottom) =>
        new Drawing(8, 256) { Border = 1 }.Fade(Box(-1, -1, 10, 258), top, bottom);

    private static Sprite Cached(Color color, float radius, Func<Sprite> make, [CallerMemberName] string kind = "") =>
        Made.GetOrAdd((kind, color, radius), _ => make());
}
