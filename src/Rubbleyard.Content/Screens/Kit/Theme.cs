namespace Rubbleyard.Content.Screens.Kit;

/// <summary>The colours of every screen: cream cards with an ink rim, and buttons like painted toy blocks.</summary>
public static class Theme
{
    public static Color Ink { get; } = Color.Hex(0x2A2F55);

    public static Color SoftInk { get; } = Color.Hex(0x77708A);

    public static Color Cream { get; } = Color.Hex(0xFFF7E6);

    /// <summary>Wells and rows on cream.</summary>
    public static Color Sand { get; } = Color.Hex(0xF3E3C3);

    /// <summary>Buttons that are off or not chosen.</summary>
    public static Color Slate { get; } = Color.Hex(0x8E97BC);

    public static Color Green { get; } = Color.Hex(0x55C551);

    public static Color Blue { get; } = Color.Hex(0x3FA2F2);

    public static Color Orange { get; } = Color.Hex(0xFF9330);

    public static Color Red { get; } = Color.Hex(0xF2564F);

    public static Color Yellow { get; } = Color.Hex(0xFFCB36);

    public static Color Purple { get; } = Color.Hex(0x9B6CF0);

    /// <summary>What lies over the game without hiding it.</summary>
    public static Color Glass { get; } = Ink.WithAlpha(0.55f);

    public static Color Lighter(this Color color, float amount) => Color.Mix(color, Color.White.WithAlpha(color.A), amount);

    public static Color Darker(this Color color, float amount) => Color.Mix(color, Ink.WithAlpha(color.A), amount);
}
