/*
 * Checks the game's content as built: templates, scenes, catalogue entries and weapon clips. The
 * first two tests share the ContentLint walker, one running it over the real content and the other
 * over a small broken tree to prove that it reports faults. The last two create the entries
 * themselves and look at warnings, animation states and bone names.
 */
using Rubbleyard.Content;
using Rubbleyard.Content.Spawnables;
using Rubbleyard.Engine.Animation;
using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Game.Characters.Monsters;
using Rubbleyard.Game.Weapons;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Tests.Content.Lint;

public sealed class ContentLintTests : SandboxTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so faults and visited templates don't
    /// carry over.
    /// </summary>
    private readonly ContentLint lint = new();

    [Fact]
    public void No_template_and_no_scene_has_anything_dangling()
    {
        foreach (var declared in Members.Declared(typeof(GameScenes).Assembly))
        {
            // Follow passes over values that are neither a template nor a catalogue entry, so the
            // declared members need no filtering.
            lint.Follow(declared);
        }

        foreach (var scene in GameScenes.All.Except([GameScenes.Entry]))
        {
            Stage.LoadNow(scene);
            Stage.Roots.ToList().ForEach(lint.Check);
        }

        Assert.True(lint.Faults.Count == 0, string.Join('\n', lint.Faults));
        // An entry that the walk never reached would have no faults either, so this proves that
        // the catalogue was covered.
        Assert.Empty(Catalogue.Entries.Select(entry => entry.spawnObject).Except(lint.Visited));
    }

    [Fact]
    public void The_lint_finds_each_kind_of_fault_behind_a_reference()
    {
        var part = new Template("Part", root =>
        {
            (root.Tag, root.Layer) = ("typo", 27);
            root.Add(new Gadget { animator = root.Add(new Animator { Graph = new AnimatorGraph(new AnimationState("Idle")) }) });
        });
        // Part is reached only through the list in Whole, and the null beside it accounts for
        // "Gadget on Whole lacks parts".
        lint.Follow(new Template("Whole", root => root.Add(new Gadget { parts = [part, null!] })));

        // Faults is a sorted set, so these stand in sorted order, not in the order found.
        Assert.Equal(
            [
                "Gadget on Part lacks parts", "Gadget on Part plays the missing state Spin", "Gadget on Whole lacks parts",
                "Part has the unknown tag typo", "Part is on the unnamed layer 27",
            ],
            lint.Faults);
    }

    [Fact]
    public void Every_entry_wakes_without_a_warning_and_characters_have_the_states_that_the_rules_play()
    {
        string[] human =
        [
            HumanAnimation.Falling, HumanAnimation.Fall, HumanAnimation.GetUpBack, HumanAnimation.GetUpFace, HumanAnimation.Aim,
            HumanAnimation.Reload, HumanAnimation.Hold, HumanAnimation.HoldAttack, HumanAnimation.Loop,
        ];
        string[] monster = [MonsterAnimation.Move, MonsterAnimation.GetUpBack, MonsterAnimation.GetUpFace];
        Assert.All(Catalogue.Entries.Concat(DailyGifts.Entries), entry =>
        {
            var copy = entry.spawnObject.Create(new Vector3(0, 1, 30), Quaternion.Identity);
            Host.Step(3);
            // An entry with neither component gets an empty list, and is tested only for warnings.
            var states = copy.Get<RagdollDrag>() is not null ? human : copy.Get<MosterAiController>() is not null ? monster : [];
            Assert.All(states, state => Assert.True(copy.GetInChildren<Animator>()!.HasState(state)));
            copy.Destroy();
        });

        Assert.Empty(Host.Log.Warnings);
    }

    [Fact]
    public void The_clips_that_weapons_lend_to_a_human_move_only_bones_that_a_human_has()
    {
        var human = People.Place(new Vector3(0, 0, 5)).Object;
        var bones = Catalogue.Entries.Concat(DailyGifts.Entries)
            .Select(entry => entry.spawnObject.CreateInactive().Get<WeaponController>()).OfType<WeaponController>()
            .SelectMany(weapon => new[] { weapon.tps_preparing, weapon.tps_attack })
            .SelectMany(clip => clip?.Bones ?? []).Except([ClipBuilder.Self]).ToList();

        // Without this, the next assertion would pass on an empty list.
        Assert.NotEmpty(bones);
        Assert.DoesNotContain(bones, bone => human.FindNamed(bone) is null);
    }

    private sealed class Gadget : Component
    {
        /// <summary>
        /// The lint finds this by its "State" ending; Part's graph has only Idle, hence the missing
        /// Spin.
        /// </summary>
        public const string SpinState = "Spin";

        public Animator? animator;
        /// <summary>
        /// Left null on Part to be reported, whereas the nullable animator may be missing, as on
        /// Whole.
        /// </summary>
        public List<Template> parts = null!;
    }
}
