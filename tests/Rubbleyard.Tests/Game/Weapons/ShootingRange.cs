/*
 * Gives weapon tests a base class with shortcuts to the player's hands and health, and with
 * builders for body parts, voxel buildings and props. Each builder starts from a bare object made
 * by At on a fitting layer and adds colliders or a model to it. Hold arms the player, and what
 * reaches a Dummy ends up in its Hits list or its Pushed total for the test to read.
 */
using Rubbleyard.Content.Models;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Characters.Bodies;
using Rubbleyard.Game.Player;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Game.Weapons;
using Rubbleyard.Game.Weapons.Hits;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Tests.Game.Weapons;

/// <summary>The real sandbox on a lawn, and targets that remember what hit them. The player stands at the origin.</summary>
public abstract class ShootingRange : SandboxTest
{
    private static readonly VoxelModel Cube = new("Cube", 0.1f, () => new VoxelCanvas(10, 10, 10).Fill(Palette.Brick))
    {
        Anchor = new(0.5f),
    };

    protected static FreeLookWeaponController Hands => FreeLookWeaponController.Instance;

    protected static HealthManager Health => Hands.Object.Require<HealthManager>();

    protected static SceneObject At(Vector3 position, int layer)
    {
        var target = new SceneObject("Target") { Layer = layer };
        target.Transform.Position = position;
        return target;
    }

    /// <summary>A body part whose collider is a metre across.</summary>
    protected static Dummy AddDummy(Vector3 position)
    {
        var part = At(position, Layers.BodyPart);
        part.AddChild("Shape").Add(new BoxCollider { Size = Vector3.One });
        return part.Add<Dummy>();
    }

    /// <summary>A voxel model a metre across, which records its hits but keeps its shape.</summary>
    protected VoxelObject AddModel(Vector3 position, MaterialLevel level)
    {
        var model = Cube.Building(At(position, Layers.Building), level);
        // Time passes here, so whatever is already on the stage moves on by three steps with each
        // call, including calls through AddProp.
        Host.Step(3);
        model.destructible = false;
        return model;
    }

    protected InteractiveCollider AddProp(Vector3 position)
    {
        var prop = At(position, Layers.Prop);
        prop.Add(new BoxCollider { Size = Vector3.One });
        // The model hangs 50 metres above the prop, so a shot at the prop meets only the box, and
        // a hit the model records must have come through this collider.
        return prop.Add(new InteractiveCollider
        {
            m_Rigidbody = prop.Add(new Body { IsKinematic = true }),
            m_VoxObject = AddModel(position + Vector3.Up * 50, MaterialLevel.tree),
            m_MaterialLevel = MaterialLevel.tree,
        });
    }

    /// <summary>
    /// Returns what the hands hold after the attach, not the created object. A weapon of another
    /// type fails at the cast, while empty hands give null.
    /// </summary>
    protected static T Hold<T>(Template weapon)
        where T : WeaponController
    {
        Hands.AttachWeapone(weapon.Create());
        return (T)Hands.currentWeapone!;
    }

    protected sealed class Dummy : ActiveBody
    {
        public List<HitPower> Hits { get; } = [];

        public float Pushed { get; private set; }

        /// <summary>
        /// The base method is not called, so a hit only adds to the list. Its position and
        /// direction are not kept.
        /// </summary>
        public override void TakeDamageToBody(Vector3 hitPosition, Vector3 indirection, float destructionStrength,
            float attackDuration, float attackForce, int damage, MaterialLevel attackLevel, float attackRadius) =>
            Hits.Add(new HitPower(destructionStrength, attackDuration, attackForce, damage, attackLevel, attackRadius));

        public override void AddForceToBody(Vector3 indirection, float attackForce, float attackDuration) =>
            Pushed += attackForce;

        protected override void OnStart() { }

        protected override void OnLost() { }

        protected override void OnCarved(Vector3 pos, float percentage) { }
    }
}
