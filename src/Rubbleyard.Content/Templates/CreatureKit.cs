using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Templates.Animals;
using Rubbleyard.Content.Templates.Monsters;
using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Animation.Ragdolls;
using Rubbleyard.Engine.Audio;

namespace Rubbleyard.Content.Templates;

/// <summary>The wiring that monsters and animals have in common.</summary>
internal static class CreatureKit
{
    /// <summary>Just before a corpse is removed.</summary>
    private const float VanishSeconds = 9.9f;

    private static readonly Template Puff = PuffEffects.Spawn.Scaled(1.8f).Template;

    /// <summary>The slow work of all their models, for a scene's preparations.</summary>
    public static IEnumerable<Action> Preparations =>
        MonsterTemplates.Figures.Concat(AnimalTemplates.Figures).Select(figure => (Action)figure.Prepare);

    public static void Sounds(this Animator animator, string eventName, SoundSource source, SoundClip sound) =>
        animator.EventRaised += raised => source.PlayOnce(raised == eventName ? sound : null);

    /// <summary>It cries out and keels over about an axis, and goes in a puff of smoke.</summary>
    public static void ShowDeath(Ragdoll ragdoll, SoundSource voice, SoundClip cry, Vector3 spin)
    {
        ragdoll.Vigour.FadeTo(0, 0.3f);
        ragdoll.Tumble(Vector3.Up * 2.5f, ragdoll.Transform.DirectionToWorld(spin));
        voice.Stop();
        voice.PlayOnce(cry);
        ragdoll.CallAfter(VanishSeconds, () => Puff.Create(ragdoll.Hips.Transform.Position, Quaternion.Identity));
    }
}
