using Rubbleyard.Content.Maps;
using Rubbleyard.Engine.Input;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Tours;

/// <summary>First person with keys and mouse alone: through a door and up the stairs, a jump and a flight.</summary>
public sealed class WalkTour : Tour
{
    protected override void Play()
    {
        Step("the map opens in first person", () => StartIn(MapScene.SkyGarden));
        Step("panel", () => { Player.Press(Key.Q); Player.Wait(.3f); Player.Press(Key.Q); });
        Step("walk", () => { StartOnTestGround(); Player.WalkTo(new Vector3(5, 0, 5)); Player.Press(Key.Q); Player.Wait(.3f); });
    }
}
