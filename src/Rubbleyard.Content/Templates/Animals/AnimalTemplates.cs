/*
 * Builds the animal templates, each from an AnimalKind that joins a figure, a clip graph and two
 * sounds. The callback given to Named runs after AnimalKind has filled in shared values, so it
 * states only what differs for that animal. Walkers get a graph made for their own rig, while the
 * bumblebee takes the ready Flyer graph.
 */
using Rubbleyard.Content.Rigs;
using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Audio;
using static Rubbleyard.Content.Rigs.Animals.AnimalBones;
using static Rubbleyard.Content.Rigs.Animals.AnimalGraphs;
using static Rubbleyard.Content.Sounds.CreatureSounds;
using Art = Rubbleyard.Content.Models.Animals;

namespace Rubbleyard.Content.Templates.Animals;

/// <summary>Three walkers and a flyer.</summary>
public static class AnimalTemplates
{
    public static Template Pig { get; } =
        Walking(Art.Pig.Figure, step: 0.45f, grazing: Pose.Rest.Turn(Head, 38), Oink, Squeal).Named("Pig", pig =>
        {
            pig.SpeedWalk = 1.3f;
            pig.SpeedRun = 3.8f;
            pig.walkShare = 0.3f;
        });

    public static Template Cow { get; } =
        Walking(Art.Cow.Figure, step: 0.8f, grazing: Pose.Rest.Turn(Head, 62), Moo, Moo).Named("Cow", cow =>
        {
            cow.SpeedWalk = 1.4f;
            cow.SpeedRun = 4;
            cow.walkShare = 0.7f;
            cow.TimeDelayWait = 5;
        });

    public static Template Giraffe { get; } =
        Walking(Art.Giraffe.Figure, step: 1.2f, grazing: Pose.Rest.Turn(Neck, 62).Turn(Head, -15), Bleat, Bleat)
        .Named("Giraffe", giraffe =>
        {
            giraffe.SpeedWalk = 1.9f;
            giraffe.SpeedRun = 5.5f;
            giraffe.walkShare = 0.6f;
            giraffe.TimeDelayWait = 5;
            // Replaces the 10 that AnimalKind sets for every animal before it calls this.
            giraffe._rangeMoveRandom = 14;
        });

    public static Template Bumblebee { get; } = new AnimalKind(Art.Bumblebee.Figure, Flyer, Buzz, Fizzle)
        .Named("Bumblebee", bee =>
    {
        // AnimalKind reads this straight after the callback: true turns gravity off, sets the drag
        // to 1.5 and makes the call loop from the start.
        bee.IsFly = true;
        bee._heightFly = 4.5f;
        bee.SpeedWalk = 2.5f;
        bee.SpeedRun = 4.5f;
        bee.walkShare = 0.5f;
        bee.TimeDelayWait = 2;
    });

    /// <summary>
    /// CreatureKit prepares the models listed here, so a new animal must be added to be prepared
    /// with them.
    /// </summary>
    internal static IEnumerable<Figure> Figures => [Art.Pig.Figure, Art.Cow.Figure, Art.Giraffe.Figure, Art.Bumblebee.Figure];

    private static AnimalKind Walking(Figure figure, float step, Pose grazing, SoundClip call, SoundClip deathCry) =>
        new(figure, Walker(figure.Rig, step, grazing), call, deathCry);
}
