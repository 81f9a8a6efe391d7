using Rubbleyard.Content.Models;
using Rubbleyard.Content.Models.Weapons;
using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Sandbox.Interactions;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Game.Weapons;
using static Rubbleyard.Game.Weapons.WeaponController;

namespace Rubbleyard.Content.Templates.Weapons;

/// <summary>
/// What every weapon's template is made of. The root has the body, the collider and the controller; under it "Carry" takes the
/// first-person pose, and under that "Model" is animated and holds all that is drawn.
/// </summary>
public static class WeaponKit
{
    private const string ModelName = "Model";

    /// <summary>Makes <paramref name="root"/> a weapon that can be spawned, dragged, selected and picked up.</summary>
    public static T AddWeapon<T>(this SceneObject root, string title, VoxelModel model, AttachCategories category, float mass)
        where T : WeaponController, new()
    {
        root.Tag = Tags.Weapon;
        root.Layer = Layers.Weapon;
        root.Add(new BoxCollider { Center = model.Bounds.Center, Size = model.Bounds.Size });
        root.Add<SpawnObjectBehavior>();
        root.Add(SelectionFor(title, category));

        var carry = root.AddChild("Carry");
        var drawn = carry.AddChild(ModelName);
        model.Show(drawn);
        return root.Add(new T
        {
            attachCategories = category,
            crosshair = Crosshairs.Dot,
            rb = root.Add(new Body { Mass = mass, AngularDrag = 0.6f }),
            firstPersonPose = carry.Add(new FirstPersonPose { hands = drawn.AddChild("Hands", active: false) }),
        });
    }

    extension(WeaponController weapon)
    {
        /// <summary>The animated object. Whatever should move with the weapon's swing or recoil goes under it.</summary>
        public SceneObject Model => weapon.Object.FindNamed(ModelName)!;

        /// <summary>Where the model sits in first person, from its socket.</summary>
        public void InView(Vector3 offset, Vector3 angles = default) =>
            (weapon.firstPersonPose!.offset, weapon.firstPersonPose.angles) = (offset, angles);

        /// <summary>Puts the player's right fist on the model, with the forearm pointing along the angles.</summary>
        public void RightHand(Vector3 position = default, Vector3? angles = null) =>
            ArmModels.Right.Show(weapon.firstPersonPose!.hands, position, angles ?? new(-24, -14, 0)).CastsShadow = false;

        public void LeftHand(Vector3 position, Vector3? angles = null) =>
            ArmModels.Left.Show(weapon.firstPersonPose!.hands, position, angles ?? new(-34, 30, 0)).CastsShadow = false;

        /// <summary>An animator for clips that move <see cref="ClipBuilder.Self"/> or the model's named parts.</summary>
        public Animator Animate(AnimatorGraph graph) => weapon.Model.Add(new Animator { Graph = graph });
    }

    private static InteractionObject SelectionFor(string title, AttachCategories category) => category switch
    {
        AttachCategories.Ranged => new WeaponeInteraction { objectName = title, interact = Interaction.Ranged, reward = false },
        AttachCategories.Stable => new WeaponeInteraction { objectName = title, interact = Interaction.Stable, reward = false },
        _ => new ExplosiveObject { objectName = title, interact = Interaction.Explosive, reward = false },
    };
}
