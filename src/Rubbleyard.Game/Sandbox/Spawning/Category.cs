namespace Rubbleyard.Game.Sandbox.Spawning;

/// <summary>The names that analytics knows the tabs by. The titans' tab has only its number.</summary>
public enum Category
{
    Character,
    Stable,
    Ranged,
    Exposive,
    Animal,
    Vehicle,
    Prop,
    Monster,
    Machenic,
}
