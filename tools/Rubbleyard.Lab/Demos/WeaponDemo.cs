/*
 * Sets up a first-person walker before a house and gives it a weapon that swings and throws. The
 * walker's head carries both the camera and the weapon, so that the weapon follows the view.
 * DemoWalker moves the body through Movement, while Demo_Weapon works with the Swing graph through
 * its HitTrigger.
 */
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Models.Weapons;
using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Demos;
using Rubbleyard.Lab.Harness;
using Rubbleyard.Lab.Voxels;

namespace Rubbleyard.Lab.Demos;

/// <summary>A walker before a house, with a swaying bomb in the hand.</summary>
public sealed class WeaponDemo : Demo
{
    /// <summary>
    /// Names both the child object and the target of the clip's keys, so the two must stay the
    /// same.
    /// </summary>
    private const string Hand = "Hand";

    /// <summary>
    /// The hand is out at 0.1 s and back at zero at 0.35 s, the clip's end, so the return to Idle
    /// shows no jump.
    /// </summary>
    private static readonly AnimatorGraph Swing = new(
        new AnimationState("Idle").When(Demo_Weapon.HitTrigger, "Swing", 0.02f),
        new AnimationState("Swing", new ClipBuilder("Swing", 0.35f)
            .At(0.1f).Move(Hand, -0.2f, 0.05f, 0.35f).Turn(Hand, 40).At(0.35f).Move(Hand, 0, 0, 0).Turn(Hand, 0)).Then("Idle"));

    public override void Begin()
    {
        Yard.Lay();
        Yard.Raise("Inn");
        DemoProps.Explain("W A S D and Space move. The left button swings, the right one throws. Tab frees the pointer.");

        // Stays inactive until the last line of the method, so that no component starts before its
        // body, head and weapon are in place.
        var walker = new SceneObject("Walker", active: false) { Layer = Layers.Player };
        // A capsule 1.8 high with its centre at 0.9 has its foot at height 0.
        walker.Transform.Position = new Vector3(0, 0.9f, -13);
        walker.Add(new CapsuleCollider { Radius = 0.25f, Height = 1.8f });
        SceneObject head = walker.AddChild("Head", Vector3.Up * 0.7f);
        // Frozen rotation keeps the capsule from toppling when it is pushed or bumps into
        // something.
        Body body = walker.Add(new Body { Mass = 70, Friction = 0, Constraints = Freeze.Rotation });
        walker.Add(new DemoWalker(walker.Add(new Movement { rb = body, look = head.Transform })));
        AddWeapon(head.AddChild("Weapon", new Vector3(0.36f, -0.22f, 0.75f)), head.AddView());
        walker.SetActive(true);
    }

    private static void AddWeapon(SceneObject weapon, Camera view)
    {
        SceneObject hand = weapon.AddChild(Hand);
        ExplosiveModels.Grenade.Show(hand);
        ArmModels.Right.Show(hand, new Vector3(0.02f, -0.1f, -0.05f), new Vector3(-25, -14, 0));
        weapon.Add(new Animator { Graph = Swing });
        weapon.Add(new Demo_Weapon
        {
            mainCamera = view,
            posOffset = 0.015f,
            posSmooth = 0.15f,
            isHitable = true,
            fireCycle = 0.5f,
            isThrowable = true,
            throwingPrefab = DemoProps.Bomb,
            throwingForce = 11,
            throwingTorque = 8,
        });
    }
}
