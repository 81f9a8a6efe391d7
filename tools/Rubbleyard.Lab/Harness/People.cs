using Rubbleyard.Content.Templates.Characters;
using Rubbleyard.Engine.Animation.Ragdolls;
using Rubbleyard.Game.Characters.Bodies;
using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Game.Weapons;

namespace Rubbleyard.Lab.Harness;

/// <summary>Sets humans up for a scene, and looks at how they fare.</summary>
public static class People
{
    /// <summary>Puts a human somewhere without any input, counted among the spawned characters but not in the queue.</summary>
    public static RagdollDrag Place(Vector3 position, float heading = 180, int look = 0)
    {
        var root = HumanTemplates.All[look % HumanTemplates.All.Count].Create(position, Quaternion.FromAngles(0, heading, 0));
        SpawnObjectManager.Instance.SpawnedCharacters.Add(root);
        return root.Require<RagdollDrag>();
    }

    extension(RagdollDrag human)
    {
        public HumanAiController Mind => human.Object.Require<HumanAiController>();

        public WeaponController? Weapon => human.m_tpsweaponeController.currentWeapone;

        public Limb LimbOn(string bone) => human.toDrag.LimbOf(human.Object.FindNamed(bone)!.Transform)!;

        public Vector3 MiddleOf(string bone) => human.LimbOn(bone).Body.WorldCenterOfMass;

        public VoxelCharacterPath PartOn(string bone) => human.Object.FindNamed(bone)!.GetInChildren<VoxelCharacterPath>()!;

        /// <summary>Its parts must have started, or its own shots would hit them.</summary>
        public WeaponController Arm(Template weapon)
        {
            human.m_tpsweaponeController.AttachWeapone(weapon.Create().Require<WeaponController>());
            return human.Weapon!;
        }
    }
}
