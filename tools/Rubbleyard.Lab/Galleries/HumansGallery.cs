/*
 * Makes two sheets in one studio: portraits of the human templates from two headings, and a row of
 * eight frames for each animation clip. Sitter supplies a fresh human for every portrait or strip,
 * with its AI switched off, and that human is destroyed before the next one takes its place. The
 * portraits must come first, because Strips shrinks the display that the studio set up.
 */
using Rubbleyard.Content.Rigs.Humans;
using Rubbleyard.Content.Templates.Characters;
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Game.Characters.Ai;
using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Game.Weapons;

namespace Rubbleyard.Lab.Galleries;

/// <summary>The people from the front and the back, and each of their clips as a strip.</summary>
public sealed class HumansGallery : Gallery
{
    private const int StripLength = 8;

    /// <summary>
    /// A fixed box rather than measured bounds, so the camera keeps its distance and people can be
    /// compared in size.
    /// </summary>
    private static readonly Bounds Stand = Bounds.Around(Studio.Floor + Vector3.Up, new(0.8f, 2.1f, 0.8f));

    protected override IEnumerable<ContactSheet> Compose()
    {
        var studio = OpenStudio(300, 400);
        return [Portraits(studio), Strips(studio)];
    }

    private ContactSheet Portraits(Studio studio)
    {
        var sheet = new ContactSheet("humans", columns: 6);
        foreach (float yaw in (float[])[200, 40])
        {
            foreach (var template in HumanTemplates.All)
            {
                var model = Sitter(template);
                sheet.Add(studio.Shoot(Stand, yaw), template.Name);
                model.Object.Destroy();
            }
        }

        return sheet;
    }

    private ContactSheet Strips(Studio studio)
    {
        var sheet = new ContactSheet("human-clips", StripLength);
        Display.Resize(190, 190);
        // The sprint is the run played faster, and looks the same in a strip.
        var clips = HumanGraph.Graph.Clips.Union(Declared<AnimationClip>(typeof(HumanWeaponClips))).DistinctBy(clip => clip.Name);
        foreach (var clip in clips)
        {
            var model = Sitter(HumanTemplates.Builder);
            if (WeaponFor(clip) is { } weapon)
            {
                model.m_tpsweaponeController.AttachWeapone(weapon.Create().Require<WeaponController>());
            }

            model.Animator.Graph = new AnimatorGraph(new AnimationState(clip.Name, clip)).WithLayer(new AnimationState("Idle"));
            for (int frame = 0; frame < StripLength; frame++)
            {
                // A looping clip of 0.8 s steps by 0.1 s and stops at 0.7, since 0.8 would repeat
                // the first frame. One of 0.7 s that does not loop also steps by 0.1 and ends on
                // its last pose.
                model.Animator.Advance(frame == 0 ? 0 : clip.Duration / (clip.Loops ? StripLength : StripLength - 1));
                sheet.Add(studio.Shoot(Stand, 245), frame == 0 ? clip.Name : "");
            }

            model.Object.Destroy();
        }

        return sheet;
    }

    /// <summary>
    /// Null leaves the hands empty. "Pistol" is tested first, so a name with both words gets the
    /// pistol.
    /// </summary>
    private static Template? WeaponFor(AnimationClip clip) =>
        clip.Name.Contains("Pistol", StringComparison.Ordinal) ? Firearms.Pistol
        : clip.Name.Contains("Rifle", StringComparison.Ordinal) || clip.Name == "Reload" ? Firearms.Rifle
        : null;

    /// <summary>
    /// Found names read Type.Field, so the owner is known by how the name starts.
    /// </summary>
    private static IEnumerable<T> Declared<T>(Type owner) =>
        Declared<T>().Where(found => found.Name.StartsWith(owner.Name, StringComparison.Ordinal)).Select(found => found.Value);

    /// <summary>A human without a mind, so that it stands still.</summary>
    private RagdollDrag Sitter(Template template)
    {
        var root = template.Create(Studio.Floor, Quaternion.Identity);
        root.Require<CharacterAiController>().Enabled = false;
        Host.Step(6);
        return root.Require<RagdollDrag>();
    }
}
