using Rubbleyard.Content.Templates.Monsters;
using Rubbleyard.Game.Characters.Monsters;

namespace Rubbleyard.Tests.Game.Characters;

/// <summary>The test ground, with the player out of every monster's sight.</summary>
public abstract class CreatureTest : SandboxTest
{
    protected CreatureTest() => Player.StandAt(new Vector3(-35, 0, -35));

    protected T Add<T>(Template template, Vector3 position)
        where T : Component
    {
        var added = template.Create(position, Quaternion.Identity).Require<T>();
        Host.Step(4);
        return added;
    }

    /// <summary>A troll that never falls, and so never wakes: it stays exactly where it is put.</summary>
    protected MosterAiController AddStatue(Vector3 position) => Add<MosterAiController>(
        MonsterTemplates.Troll.Variant("Statue", root => root.Require<MosterAiController>().ragdoll.StartsLimp = false),
        position);
}
