/*
 * Looks at the newest spawned collider so that it lies mid-screen, puts a finger down there and
 * slides it to a random point. In about 30% of plays a second finger is down during the slide.
 */
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Soak.Actions;

/// <summary>Grabs the newest spawned object and throws it about, sometimes with a second finger down.</summary>
public sealed class FlingAction : SoakAction
{
    public override float Weight => 2;

    public override bool IsPossible => NewestSpawned<Body>() is not null;

    public override void Play(Driver player, SeededRandom random)
    {
        Collider target = NewestSpawned<Collider>() ?? throw new ExpectationException("Nothing is there to grab.");
        player.LookAt(target.Bounds.Center);
        using Held finger = player.Hold(Display.Centre);
        player.Wait(0.15f);
        using Held? second = random.Value() < 0.3f ? player.Hold(Display.Centre + random.InCircle() * Display.Height / 4) : null;
        // Both fingers lift only after the slide, as the method ends, the second one first.
        player.Slide(finger, Display.Centre, AnywhereOnScreen(random), random.Range(0.1f, 1f));
    }
}
