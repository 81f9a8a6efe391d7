/*
 * Composes one looping clip from note data and small instruments. The melody text is parsed into
 * semitones, the chord table is expanded bar by bar into bass and plucked parts, and Tune places
 * each part on the same grid of eighths. The parts are then summed with a noise shaker into the
 * loop.
 */
using Rubbleyard.Engine.Audio;
using static Rubbleyard.Content.Sounds.Synth;

namespace Rubbleyard.Content.Sounds;

/// <summary>The game's tune: sixteen easy-going bars for marimba, soft chords, bass and a shaker.</summary>
public static class Music
{
    private const float Eighth = 0.3f;
    private const int EighthsPerBar = 8;
    /// <summary>
    /// Must match both tables: 16 chords, and 16 * 8 = 128 melody steps. At 0.3 s a step the loop
    /// lasts 38.4 s; steps beyond it are dropped, and missing ones leave silence.
    /// </summary>
    private const int Bars = 16;

    /// <summary>Semitones above middle C, an eighth note each; a dot is a rest.</summary>
    private const string Melody = """
        16 .  19 16 .  12 14 16 | 12 .  9  .  .  12 16 .  | 17 .  21 17 .  12 14 17 | 14 .  11 .  7  .  .  .  |
        16 .  19 16 .  12 14 16 | 21 .  19 16 .  12 16 .  | 17 16 14 .  9  .  14 17 | 14 .  .  11 .  .  .  .  |
        21 .  .  17 .  21 24 .  | 23 .  19 .  .  14 19 .  | 19 .  .  16 .  19 23 .  | 21 .  16 .  12 .  .  .  |
        17 .  14 17 .  21 17 .  | 19 .  14 11 .  14 17 .  | 16 .  12 .  7  .  9  11 | 12 .  .  .  .  .  .  .
        """;

    /// <summary>A triad for each bar, root first.</summary>
    private static readonly int[][] Chords =
    [
        [0, 4, 7], [-3, 0, 4], [-7, 0, 9], [-5, 2, 11], [0, 4, 7], [-3, 0, 4], [2, 5, 9], [-5, 2, 11],
        [-7, 0, 9], [-5, 2, 11], [-8, 4, 7], [-3, 0, 4], [2, 5, 9], [-5, 2, 11], [0, 4, 7], [0, 4, 7],
    ];

    /// <summary>
    /// Has to stay below Chords: static initialisers run in textual order, and Accompany reads the
    /// table at once. The echo covers the melody only. The shaker starts one eighth late and
    /// repeats every two, so it falls between the beats.
    /// </summary>
    public static SoundClip Theme { get; } = Loop("Theme", Bars * EighthsPerBar * Eighth, 0.5f,
        Tune(Eighth, Marimba, [.. Notes()]).Echo(Eighth * 1.5f, 0.2f)
        + Accompany(Bass, chord => [chord[0] - 12, null, null, chord[0] - 12, null, null, chord[0] - 5, null]) * 0.8f
        + Accompany(Pluck, chord => [null, null, chord[1], null, null, null, chord[1], null]) * 0.3f
        + Accompany(Pluck, chord => [null, null, chord[2], null, null, chord[2], null, chord[2]]) * 0.25f
        + Noise().HighPass(6000).FadeIn(0.01f).Decay(0.025f).Every(Eighth * 2).At(Eighth) * 0.07f);

    /// <summary>
    /// Bar lines and line breaks only help the reader and are dropped here. Any other token that is
    /// not a number throws while the class initialises.
    /// </summary>
    private static IEnumerable<int?> Notes() => Melody
        .Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
        .Select(note => note == "." ? (int?)null : int.Parse(note));

    /// <summary>
    /// Each bar pattern must return eight steps, rests included, or all later chords slip against
    /// the melody.
    /// </summary>
    private static Signal Accompany(Func<float, Signal> instrument, Func<int[], int?[]> bar) =>
        Tune(Eighth, instrument, [.. Chords.SelectMany(bar)]);

    /// <summary>
    /// The overtone two octaves up dies much sooner than the note itself, which leaves a short
    /// knock at the front.
    /// </summary>
    private static Signal Marimba(float hertz) =>
        (Sine(hertz).Decay(0.26f) + Sine(hertz * 4).Decay(0.035f) * 0.22f).FadeIn(0.003f);

    private static Signal Pluck(float hertz) => Triangle(hertz).FadeIn(0.01f).Decay(0.2f);

    private static Signal Bass(float hertz) => (Sine(hertz) + Sine(hertz * 2) * 0.25f).FadeIn(0.012f).Decay(0.3f);
}
