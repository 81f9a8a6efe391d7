using Rubbleyard.Engine.Animation;

namespace Rubbleyard.Lab.Galleries;

/// <summary>Every clip of the player and of the catalogue as a strip, on the first thing found that plays it.</summary>
public sealed class AnimationsGallery : Gallery
{
    private const int Poses = 5;

    private readonly ContactSheet sheet = new("animations", Poses * 2);
    private readonly HashSet<AnimationClip> shown = [];

    /// <summary>A clip that is only another played faster has the same name and poses, and one strip does for both.</summary>
    private readonly HashSet<(string Owner, string Clip)> named = [];

    protected override IEnumerable<ContactSheet> Compose()
    {
        var studio = OpenStudio(180, 180);
        Stage.FindAll<Animator>().ForEach(animator => AddStrips(studio, animator, "Player"));
        foreach (var entry in Entries)
        {
            var subject = Present(entry.spawnObject);
            subject.GetAllInChildren<Animator>().ForEach(animator => AddStrips(studio, animator, entry.Title));
            subject.Destroy();
        }

        yield return sheet;
    }

    /// <summary>The graph's own clips, and those declared elsewhere to override them.</summary>
    private static IEnumerable<AnimationClip> ClipsOf(Animator animator) =>
    [
        .. animator.Graph?.Clips ?? [],
        .. from found in Declared<AnimationClip>()
           let bones = found.Value.Bones.Except([ClipBuilder.Self])
           where bones.Any() && bones.All(bone => animator.Object.FindNamed(bone) is not null)
           select found.Value,
    ];

    private void AddStrips(Studio studio, Animator animator, string owner)
    {
        var graph = animator.Graph;
        var fresh = ClipsOf(animator)
            .Where(clip => !Studio.BoundsOf(animator.Object).IsEmpty && shown.Add(clip) && named.Add((owner, clip.Name)));
        foreach (var clip in fresh)
        {
            var reach = Play(animator, clip).Aggregate(Bounds.Empty, (sum, _) => sum.Including(Studio.BoundsOf(animator.Object)));
            foreach (int pose in Play(animator, clip))
            {
                sheet.Add(studio.Shoot(reach, animator.Transform.Angles.Y + 235), pose == 0 ? $"{owner}: {clip.Name}" : "");
            }
        }

        animator.Graph = graph;
    }

    /// <summary>Stops at each pose in turn. No frame passes, so nothing else moves the bones.</summary>
    private static IEnumerable<int> Play(Animator animator, AnimationClip clip)
    {
        animator.Graph = new AnimatorGraph(new AnimationState(clip.Name, clip));
        for (int pose = 0; pose < Poses; pose++)
        {
            animator.Advance(pose == 0 ? 0 : clip.Duration / (clip.Loops ? Poses : Poses - 1));
            yield return pose;
        }
    }
}
