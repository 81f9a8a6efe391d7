/*
 * Assembles a human on a bare root object. Build adds the rig first, then movement, interaction
 * and the RagdollDrag that the other components refer to. AddParts dresses the rig and gives each
 * body part its health; AddWeaponHand then hangs sockets on the right hand and sets up aiming. The
 * rig must come before both, since they depend on its bones.
 */
using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Rigs;
using Rubbleyard.Content.Rigs.Humans;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Navigation;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Characters;
using Rubbleyard.Game.Characters.Bodies;
using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Game.Sandbox.Interactions;
using static Rubbleyard.Content.Rigs.Humans.HumanBones;

namespace Rubbleyard.Content.Templates.Characters;

/// <summary>Everything that a human is besides its looks.</summary>
internal static class HumanAssembly
{
    /// <summary>
    /// Bone, starting health and whether life depends on it. Each bone must be among the parts that
    /// the figure dresses, or the lookup in AddParts throws.
    /// </summary>
    private static readonly (string Bone, int Health, bool IsVital)[] Parts =
    [
        (Head, 60, true),
        (Chest, 100, true),
        (Hips, 100, true),
        (LeftArm, 50, false),
        (LeftForeArm, 40, false),
        (LeftHand, 30, false),
        (LeftUpLeg, 60, false),
        (LeftLeg, 50, false),
        (LeftFoot, 30, false),
        (RightArm, 50, false),
        (RightForeArm, 40, false),
        (RightHand, 30, false),
        (RightUpLeg, 60, false),
        (RightLeg, 50, false),
        (RightFoot, 30, false),
    ];

    private static readonly Template Flames = FireEffects.Burning.Template;

    /// <summary>
    /// The title is what interaction shows as the object's name; it is separate from the root's own
    /// name.
    /// </summary>
    public static void Build(SceneObject root, Figure figure, string title)
    {
        (root.Tag, root.Layer) = (Tags.Character, Layers.Character);
        root.Transform.LocalAngles = new(0, 180, 0);
        var ragdoll = figure.Rig.AddTo(root, HumanGraph.Graph);
        root.Add(new Footing { ragdoll = ragdoll, agent = root.Add(new NavAgent { Speed = 5.3f, AngularSpeed = 400 }) });
        root.Add(new CharacterInteraction { objectName = title, interact = Interaction.Character, reward = false });
        // Created before the parts and the weapon hand, which both keep a reference to it. The
        // mover starts disabled; its centre at 0.875 is half its height of 1.75, so its bottom
        // rests at the root's origin. The arm point, 10 ahead at height 1.1, becomes the aim
        // solver's target.
        var human = root.Add(new RagdollDrag
        {
            toDrag = ragdoll,
            AiControler = root.Add<HumanAiController>(),
            DragPower = 1.9f,
            firePrefab = Flames,
            cameraTarget = root.AddChild("Camera target", new(0, 1.55f, 0)).Transform,
            armPoint = root.AddChild("Arm point", new(0, 1.1f, 10)).Transform,
            m_characterController = root.Add(new CharacterMover
            {
                Enabled = false,
                Radius = 0.3f,
                Height = 1.75f,
                Center = new(0, 0.875f, 0),
                StepHeight = 0.45f,
                SlopeLimit = 50,
            }),
        });
        root.Add(new BodySounds { human = human, thud = FootstepSounds.Land, steps = FootstepSounds.Steps });
        AddParts(root, figure, human);
        AddWeaponHand(root, human);
    }

    private static void AddParts(SceneObject root, Figure figure, RagdollDrag human)
    {
        // Dressing yields the voxel objects by bone name, and the records and the health loop
        // share this one dictionary.
        var parts = figure.Dress(root);
        HumanRecords.AddTo(root, figure, parts);
        foreach (var (bone, health, isVital) in Parts)
        {
            // Current health starts equal to the maximum, so a part begins whole.
            parts[bone].Object.Add(new VoxelCharacterPath
            {
                ragdollController = human,
                requireForAlive = isVital,
                maxHealth = health,
                currentHealth = health,
            });
        }
    }

    /// <summary>On a hanging arm a barrel slants down ahead, and a blade points forward.</summary>
    private static void AddWeaponHand(SceneObject root, RagdollDrag human)
    {
        // Found by name, so the rig must already be on the root.
        var hand = root.FindNamed(RightHand)!;
        var palm = new Vector3(0, -0.11f, 0);
        // Separate sockets let each sort of weapon have its own tilt: 50 degrees for guns, 70 for
        // blades and thrown things. The gun socket ends up at (0, -0.09, 0.07) from the hand.
        human.m_tpsweaponeController = root.Add(new TPSWeaponeController
        {
            ragdoll = human,
            rightHandtransormRanged = hand.AddChild("Gun socket", palm + new Vector3(0, 0.02f, 0.07f), new(50, 0, 0)).Transform,
            rightHandtransormStable = hand.AddChild("Blade socket", palm, new(70, 0, 0)).Transform,
            rightHandtransormExplosive = hand.AddChild("Throwing socket", new(0, -0.15f, 0.1f), new(70, 0, 0)).Transform,
        });

        // A gun is drawn for slimmer hands, and would be lost in this fist.
        human.m_tpsweaponeController.rightHandtransormRanged.LocalScale = new(1.4f);
        // The barrel line hangs from the hand, not from the gun socket, so the socket's scale of
        // 1.4 doesn't move it. It shares the socket's 50 degree tilt; change both together, or the
        // solver will aim along a line that the gun doesn't follow. Build must have set armPoint
        // by now.
        human.m_armIK = root.Add(new AimSolver
        {
            Chain = [(root.FindNamed(Chest)!.Transform, 0.25f), (root.FindNamed(RightArm)!.Transform, 1)],
            Pointer = hand.AddChild("Barrel line", palm + new Vector3(0, 0.08f, 0.15f), new(50, 0, 0)).Transform,
            Target = human.armPoint,
            MaxBend = 70,
        });
    }
}
