/*
 * Things are dropped below the map or caught in a black hole, and the tests check what is switched
 * off and who has control afterwards. A body comes from a factory that takes a kind by name, and a
 * second helper also hands it to the player. The hazard is then put in place and the host plays on
 * for a while, since its effect is read only after simulated time has passed.
 */
using Rubbleyard.Content.Rigs.Humans;
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Sandbox.Interactions;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Game.Sandbox.World;
using Rubbleyard.Game.Titans;
using Rubbleyard.Game.Weapons.Explosives;
using Rubbleyard.Lab.Harness;
using Rubbleyard.Tests.Game.Weapons;

namespace Rubbleyard.Tests.Game.Sandbox;

/// <summary>What the abyss and the black hole do to things, also while the player steers them.</summary>
public sealed class WorldHazardTests : ShootingRange
{
    private const string Human = "Human";

    /// <summary>
    /// The hole and the assertions share this set, so the tests look at just those colliders that
    /// the hole is allowed to take.
    /// </summary>
    private static readonly LayerSet Swallowed = WeaponMasks.Targets.Without(Layers.Player);

    private static ControlMode Mode => GameManager.Instance.controlMode;

    [Theory]
    [InlineData(Human)]
    [InlineData("Car")]
    [InlineData("Tank")]
    [InlineData("Motorbike")]
    [InlineData("Helicopter")]
    [InlineData("Lightkeeper")]
    public void FallingOffTheMapEndsInFirstPersonWithAWayBackToPlay(string kind)
    {
        new SceneObject("Limit").Add<FallLimit>();
        SceneObject body = Steer(kind);
        body.Transform.Position = new Vector3(200, -30, 0);

        // The key stays down during the whole fall, so the return to first person has to work
        // while input is still arriving. Ten seconds is the limit for it.
        using (Player.Hold(Key.C))
        {
            Player.Until(() => body.IsGone() && Mode == ControlMode.FPS, 10);
        }

        Player.Wait(1.5f);
        // The fall may or may not kill the player. Either way the test must end with a living
        // player standing at ground height.
        if (!Health.isAlive)
        {
            Health.ResetHealth();
            Player.Wait(1);
        }

        Assert.True(Health.isAlive);
        Assert.Equal(0, Player.Position.Y, 0.2f);
    }

    [Theory]
    [InlineData(Human)]
    [InlineData("Car")]
    [InlineData("Excavator")]
    [InlineData("Helicopter")]
    [InlineData("Lightkeeper")]
    public void ABlackHoleSwitchesOffWhatItTouchesOfItsNeighbourButNothingOfWhatThePlayerSteers(string kind)
    {
        SceneObject body = Steer(kind);
        // The neighbour stands 6 units away and the hole has a radius of 8 around the steered
        // body, so it reaches both of them.
        SceneObject neighbour = Create(kind, body.Transform.Position + Vector3.Right * 6);
        Host.Play(0.5f);
        OpenMouth(body.Transform.Position, radius: 8);

        // One collider switched off is enough for the neighbour, but the steered body must keep
        // all of its colliders active.
        Assert.Contains(Swallowable(neighbour), collider => !collider.Object.IsActiveSelf);
        Assert.All(Swallowable(body), collider => Assert.True(collider.Object.IsActive, collider.Object.Path));
        Assert.NotEqual(ControlMode.FPS, Mode);
    }

    [Fact]
    public void ABlackHoleSwitchesOffTheObjectsOfWhatItTouchesAndNoMore()
    {
        var human = People.Place(new Vector3(0, 0, 25));
        Host.Play(0.5f);
        var head = human.PartOn(HumanBones.Head).Object.GetInChildren<Collider>()!;
        // A radius of 0.1 in the middle of the head collider keeps the foot out of reach, so the
        // foot and the root object must stay active.
        OpenMouth(head.Bounds.Center, radius: 0.1f);

        Assert.False(head.Object.IsActiveSelf);
        Assert.True(human.Object.IsActive && human.PartOn(HumanBones.LeftFoot).Object.IsActive);
    }

    /// <summary>
    /// Inactive objects are included because the colliders that the hole has switched off are the
    /// ones the test looks for.
    /// </summary>
    private static IEnumerable<Collider> Swallowable(SceneObject root) =>
        root.GetAllInChildren<Collider>(includeInactive: true).Where(collider => Swallowed.Has(collider.Object.Layer));

    /// <summary>
    /// Apart from the human, the kind must equal the title of an entry in the spawn panel. Those
    /// objects are created one unit above the given position.
    /// </summary>
    private static SceneObject Create(string kind, Vector3 position) => kind == Human
        ? People.Place(position).Object
        : SpawnObjectManager.Instance.panel.totalObjects.Find(entry => entry.Title == kind)!.spawnObject
            .Create(position + Vector3.Up, Quaternion.Identity);

    /// <summary>
    /// Plays half a second after adding the trigger, so callers can check the result straight away.
    /// </summary>
    private void OpenMouth(Vector3 position, float radius)
    {
        var mouth = At(position, Layers.IgnoreRays);
        mouth.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        mouth.Add(new BlackHoleDestructionCollision { swallowedLayers = Swallowed });
        Host.Play(0.5f);
    }

    /// <summary>
    /// A titan is recognised by its component, a human by the name, and everything else is taken
    /// over as a vehicle. The waits let the body settle first and the take-over finish before the
    /// caller goes on.
    /// </summary>
    private SceneObject Steer(string kind)
    {
        SceneObject body = Create(kind, new Vector3(0, 0, 25));
        Host.Play(0.5f);
        if (body.Get<TitanControllerManager>() is { } titan)
        {
            GameManager.Instance.ActiveTitanController(titan);
        }
        else if (kind == Human)
        {
            TakeOver.Character(body.Require<InteractionObject>());
        }
        else
        {
            TakeOver.Vehicle(body.Require<InteractionObject>());
        }

        Host.Play(0.6f);
        return body;
    }
}
