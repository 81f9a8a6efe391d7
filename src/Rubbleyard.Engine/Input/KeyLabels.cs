namespace Rubbleyard.Engine.Input;

/// <summary>The short texts by which controls show their keys.</summary>
public static class KeyLabels
{
    /// <summary>What the player's keyboard prints on the key.</summary>
    public static string Label(this Key key) => key switch
    {
        Key.None => "",
        Key.Escape => "Esc",
        Key.MouseLeft => "LMB",
        Key.MouseRight => "RMB",
        >= Key.Digit1 and <= Key.Digit0 => key.ToString()[^1..],
        _ => PerRun<Layout>.Value.Printed.GetValueOrDefault(key) ?? key.ToString(),
    };

    /// <summary>Tells what the keyboard layout in use prints at a letter's position.</summary>
    public static void SetPrinted(Key key, string label) => PerRun<Layout>.Value.Printed[key] = label;

    private sealed class Layout
    {
        public Dictionary<Key, string> Printed { get; } = [];
    }
}
