using Rubbleyard.Content.Rigs;
using Rubbleyard.Content.Rigs.Monsters;
using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Animation.Ragdolls;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Navigation;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Characters;
using Rubbleyard.Game.Characters.Bodies;
using Rubbleyard.Game.Characters.Monsters;

namespace Rubbleyard.Content.Templates.Monsters;

/// <summary>One kind of monster, and how its template is put together.</summary>
/// <param name="Figure">Its looks and its rig.</param>
/// <param name="Moves">Its clips.</param>
/// <param name="Speed">Metres a second.</param>
/// <param name="Roar">Heard when it has got up.</param>
/// <param name="DeathCry">Heard when it dies.</param>
internal sealed record MonsterKind(Figure Figure, MonsterMoves Moves, float Speed, SoundClip Roar, SoundClip DeathCry)
{
    private const float FallenVigour = 0.08f;

    /// <summary>The bone that turrets aim at.</summary>
    public required string Heart { get; init; }

    /// <summary>Where its blows land, from its feet.</summary>
    public required Vector3 HitPoint { get; init; }

    public SoundClip? Footfall { get; init; }

    private AnimatorGraph Graph => field ??= Moves.GraphFor(Figure.Rig, Speed);

    /// <summary><paramref name="tune"/> is the data sheet of its blow.</summary>
    public Template As<T>(string name, Action<T> tune)
        where T : MosterAiController, new() => new(name, root =>
    {
        (root.Tag, root.Layer) = (Tags.Character, Layers.Character);
        var ragdoll = Figure.Rig.AddTo(root, Graph);
        root.Add(new Footing { ragdoll = ragdoll, agent = root.Add(new NavAgent { Radius = 0.8f, Acceleration = 40 }) });
        root.Add<DraggableLimbs>();
        var monster = root.Add(new T
        {
            ragdoll = ragdoll,
            moveSpeed = Speed,
            GroundMask = Footing.Ground,
            hitPoint = root.AddChild("Hit point", HitPoint).Transform,
            hitDuration = 0.1f,
            _center = AddCenter(ragdoll),
        });
        AddParts(root, monster);
        AddFalls(monster);
        AddVoice(root, monster);
        tune(monster);
    });

    // The mind first wakes at a get-up, so the body has to fall.
    private static void AddFalls(MosterAiController monster)
    {
        var ragdoll = monster.ragdoll;
        ragdoll.StartsLimp = monster is not SprunkisMonster;
        ragdoll.Fell += () =>
        {
            monster.StartFalling();
            ragdoll.Vigour.FadeTo(FallenVigour, 0.2f);
            ragdoll.Animator.CrossFade(MonsterMoves.Fallen, 0.2f);
        };
    }

    // On a layer that shots pass through, so that it shields nothing.
    private Transform AddCenter(Ragdoll ragdoll)
    {
        var heart = ragdoll.Plans.First(plan => plan.Bone.Object.Name == Heart);
        var center = heart.Bone.Object.AddChild("Center", heart.Box.Center);
        center.Layer = Layers.Character;
        center.Add(new BoxCollider { Size = heart.Box.Size, QueryOnly = true });
        return center.Add<MonsterCenter>().Transform;
    }

    private void AddParts(SceneObject root, MosterAiController monster)
    {
        var parts = Figure.Dress(root);
        foreach (var bone in Figure.Rig.Bones)
        {
            var part = parts[bone.Name];
            part.Object.Tag = Tags.Monster;

            // Bullets look for a voxel model before they look for a monster, and would carve it with every hit.
            part.addVoxelCollider = false;
            part.Object.Add(new MonsterCharacterPath { maxHealth = 100, Controller = monster });
        }
    }

    private void AddVoice(SceneObject root, MosterAiController monster)
    {
        var voice = root.Add<SoundSource>();
        root.Add(new MonsterFootStepInvoke { controller = monster });
        monster.ragdoll.Animator.Sounds(MonsterMoves.RoarEvent, voice, Roar);
        monster.OnMonsterDeath += () => CreatureKit.ShowDeath(monster.ragdoll, voice, DeathCry, spin: new(-3.5f, 0, 1.5f));
        if (Footfall is not null)
        {
            monster.ragdoll.Animator.Sounds(MonsterAnimation.FootStepEvent, voice, Footfall);
        }
    }
}
