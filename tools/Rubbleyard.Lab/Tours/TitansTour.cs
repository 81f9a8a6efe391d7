using Rubbleyard.Content.Maps;
using Rubbleyard.Engine.Input;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Titans;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Lab.Harness;
using static Rubbleyard.Content.Rigs.Humans.HumanBones;

namespace Rubbleyard.Lab.Tours;

/// <summary>
/// Each titan is spawned in the village square, taken over, turned loose on two houses, walked into what is left of one, left
/// and brought down.
/// </summary>
public sealed class TitansTour : Tour
{
    private TitanControllerManager titan = null!;

    private static ControlMode Mode => GameManager.Instance.controlMode;

    private Vector3 Feet => titan.Transform.Position;

    protected override void Play()
    {
        Rampage("Lightkeeper", new Vector3(-9, 0, 18.4f), new Vector3(18.4f, 0, 9));
        Rampage("Storm Beetle", new Vector3(18.4f, 0, 9), new Vector3(9, 0, -18.4f));
        Rampage("Kiln Knight", new Vector3(-17.6f, 0, 9), new Vector3(-9, 0, 18.4f));
    }

    private static VoxelObject HouseAt(Vector3 place) =>
        Stage.FindAll<VoxelObject>().First(model => model.Transform.Root.Position.DistanceTo(place) < 0.1f);

    private void Rampage(string name, Vector3 firstHouse, Vector3 secondHouse)
    {
        Step($"{name} is spawned in front of the player", () => Spawn(name));
        Step("a tap takes it over", TakeOver);
        Step("it walks", () => WalkTowards(firstHouse, within: titan is TiviTitanController ? 13 : 19));
        Step("its main weapon wrecks a house", () => Wreck(firstHouse, Key.MouseLeft));
        Step("its skill wrecks another", () => Wreck(secondHouse, Key.MouseRight));
        Step("it leaves the ground and comes down", Rise);
        Step("what stands of a house stops it", () => Meet(firstHouse));
        Step("it is left", Leave);
        Step("a broken head fells it", Fell);
    }

    private void Spawn(string name)
    {
        StartIn(MapScene.SkyGarden);
        Player.StandAt(new Vector3(0, 0, -9));
        Player.Turn(right: 0, up: 24);
        titan = Player.Spawn(name).Require<TitanControllerManager>();
        Player.Wait(1.2f);
        Expect(titan.Grounded && Mode == ControlMode.FPS);
        ExpectBetween(3, 9.1f, Feet.DistanceTo(Player.Position));
    }

    private void TakeOver()
    {
        Player.Tap(titan.Object.FindNamed(Hips)!.Transform.Position);
        Player.Wait(0.7f);
        Expect(Mode == ControlMode.Titan && titan.isInControl && Driver.CanPress("Skill") && !Driver.CanPress("Spawn"));
    }

    private void WalkTowards(Vector3 place, float within)
    {
        // The camera looks past the shoulder, so the titan heads for a spot beside the crosshair.
        Vector3 heading = (place - Feet).Flat.Unit;
        Player.Turn(Player.View.Forward.Flat.SignedAngleTo(heading, Vector3.Up));
        using Held stick = Player.Hold(Key.W);
        float goal = MathF.Min((place - Feet).Flat.Length() - 3, within);
        Player.Until(() => (place - Feet).Flat.Length() < goal, 6);
        Player.Wait(0.2f);
    }

    private void Meet(Vector3 place)
    {
        Bounds house = HouseAt(place).ObjectCollider!.Bounds;
        Vector3 heading = (house.Center - Feet).Flat.Unit;
        Player.Turn(Player.View.Forward.Flat.SignedAngleTo(heading, Vector3.Up));
        Player.Hold(Key.W, 2.5f);
        Expect(!house.Contains(Feet + Vector3.Up));
    }

    private void Wreck(Vector3 place, Key button)
    {
        VoxelObject house = HouseAt(place);
        int before = house.GetVoxelCount();
        bool slashes = titan is TiviTitanController && button == Key.MouseLeft;
        // The camera looks over the shoulder and a far aim lies beyond the house, so what comes from the titan crosses the
        // house to the left of the crosshair. A beam breaks plaster at every other touch, by chance, so its sweep starts
        // well inside the front, where every touch lands on the house.
        Player.LookAt(place + Player.View.Right * (slashes ? 3 : button == Key.MouseRight ? 1.5f : 0) + Vector3.Up * 4);
        using (Player.Hold(button))
        {
            Player.Wait(0.42f);
            Snapshot("attacking");
            if (button == Key.MouseRight)
            {
                // The beam bores through where it stays, so it is swept along the front.
                Player.Turn(right: 8, up: 1, seconds: 2.4f);
            }
            else if (!slashes)
            {
                Player.Turn(right: 0, up: -3, seconds: 1.4f);
            }
        }

        Player.Wait(0.5f);
        ExpectBetween(0, 0.9f, (float)house.GetVoxelCount() / before);
    }

    private void Rise()
    {
        float ground = Feet.Y;
        using (Player.Hold(Key.Space))
        {
            Player.Until(() => Feet.Y > ground + 6.5f, 2);
            Snapshot("in the air");
        }

        Player.Until(() => titan.Grounded, 4);
        Player.Wait(0.15f);
    }

    private void Leave()
    {
        Player.Press(Key.X);
        Player.Wait(0.6f);
        Expect(Mode == ControlMode.FPS && !titan.isInControl && Driver.CanPress("Spawn"));
        Player.StandAt(Feet.Flat * -0.2f);
        Player.LookAt(Feet + Vector3.Up * 4);
    }

    private void Fell()
    {
        Transform head = titan.Object.FindNamed(Head)!.Transform;
        VoxelObject skull = head.Object.GetInChildren<VoxelObject>()!;
        float height = head.Position.Y;
        for (int hits = 0; titan.isAlive && hits < 40; hits++)
        {
            skull.AddDestruction(14, skull.ObjectCollider!.Bounds.Center, Vector3.Up, 2.4f);
            Player.Frames(3);
        }

        Player.Wait(1);
        Snapshot("falling");
        // A titan often sinks to its knees first and then topples, which takes a few seconds.
        Player.Until(() => head.Position.Y < height - 4, 8);
        Player.Wait(1);
        Expect(titan.IsGone() && titan.ragdoll.IsLimp);
    }
}
