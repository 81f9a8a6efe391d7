using Rubbleyard.Content.Rigs;
using Rubbleyard.Content.Rigs.Animals;
using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Animation.Ragdolls;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Characters;
using Rubbleyard.Game.Characters.Animals;
using Rubbleyard.Game.Characters.Bodies;
using static Rubbleyard.Content.Rigs.Animals.AnimalBones;

namespace Rubbleyard.Content.Templates.Animals;

/// <summary>One kind of animal, and how its template is put together.</summary>
/// <param name="Figure">Its looks and its rig.</param>
/// <param name="Graph">Its clips.</param>
/// <param name="Call">Heard while it rests; a flyer's never stops.</param>
/// <param name="DeathCry">Heard when it dies.</param>
internal sealed record AnimalKind(Figure Figure, AnimatorGraph Graph, SoundClip Call, SoundClip DeathCry)
{
    private static readonly string[] TrunkBones = [Rump, Chest, Neck, Head];
    private static readonly LayerSet Obstacles =
        LayerSet.Of(Layers.Ground, Layers.Building, Layers.Prop, Layers.Vehicle, Layers.Block);

    /// <summary><paramref name="tune"/> is the data sheet of its habits.</summary>
    public Template Named(string name, Action<AnimalAIController> tune) => new(name, root =>
    {
        // Like a limb, its one solid shape is for fingers and for bumping into. Attacks pass through to the body parts.
        root.Layer = Layers.Limb;
        var ragdoll = Figure.Rig.AddTo(root, Graph);
        (ragdoll.Enabled, ragdoll.Vigour.Value) = (false, 0);
        root.Add(new HullCollider { Hull = HullOf(ragdoll) });
        root.Add<AnimalHandle>();
        root.Add<DraggableLimbs>();

        var animal = root.Add(new AnimalCtrl { Animator = ragdoll.Animator, _ragdollAnimator = ragdoll });
        var mind = animal._animalAIController = AddMind(animal, ragdoll);
        tune(mind);
        (mind.Rigidbody.UsesGravity, mind.Rigidbody.Drag) = (!mind.IsFly, mind.IsFly ? 1.5f : 0);
        AddVoice(animal, ragdoll, hums: mind.IsFly);
        foreach (var (_, part) in Figure.Dress(root))
        {
            part.Object.Add(new AnimalCharacterPath { maxHealth = 100, Controller = animal });
        }
    });

    private static AnimalAIController AddMind(AnimalCtrl animal, Ragdoll ragdoll) => animal.Object.Add(new AnimalAIController
    {
        _animalCtrl = animal,
        _layerMaskCheckVision = Obstacles,
        _layerMaskGround = LayerSet.Of(Layers.Ground),
        _rangeMoveRandom = 10,
        _rotationSpeed = 6,
        TimeDelayFalling = 1,
        Rigidbody = animal.Object.Add(new Body
        {
            Mass = ragdoll.Plans.Sum(plan => plan.Mass),
            Friction = 0.3f,
            Constraints = Freeze.Rotation,
            Group = ragdoll,
        }),
    });

    /// <summary>The trunk and the head on a single point, which slides over kerbs where four feet would catch.</summary>
    private static Hull HullOf(Ragdoll ragdoll)
    {
        Vector3[] corners =
        [
            .. from plan in ragdoll.Plans
               where TrunkBones.Contains(plan.Bone.Object.Name)
               from corner in Enumerable.Range(0, 8)
               let share = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2)
               select plan.Bone.PointToWorld(plan.Box.Min + plan.Box.Size * share),
        ];
        return Hull.FromPoints([Vector3.Zero, .. corners]);
    }

    private void AddVoice(AnimalCtrl animal, Ragdoll ragdoll, bool hums)
    {
        var voice = animal.Object.Add(new SoundSource { Clip = Call, Loops = hums, PlaysOnEnable = hums });
        animal.Animator.Sounds(AnimalGraphs.CallEvent, voice, Call);
        animal.Died += () => CreatureKit.ShowDeath(ragdoll, voice, DeathCry, spin: new(0, 0, 6));
    }
}
