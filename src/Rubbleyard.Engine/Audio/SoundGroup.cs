namespace Rubbleyard.Engine.Audio;

/// <summary>The names of the mixer's volumes.</summary>
public static class SoundGroup
{
    public const string Effects = "sfx";
    public const string Music = "music";
}
