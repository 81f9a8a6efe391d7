namespace Rubbleyard.Engine.Scenes;

/// <summary>The layers that objects sit on, 0 to 31. Cameras, queries and collisions choose by them.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRays = 2;
    public const int Ground = 3;

    /// <summary>What is still simulated but no longer there, such as the body of a limb that was shot away.</summary>
    public const int Intangible = 4;
    public const int UI = 5;
    public const int Player = 6;
    public const int Character = 7;
    public const int Limb = 8;
    public const int HeldWeapon = 9;
    public const int BodyPart = 10;
    public const int Building = 11;
    public const int Prop = 12;
    public const int Vehicle = 13;
    public const int Weapon = 14;
    public const int Projectile = 15;
    public const int Block = 16;

    /// <summary>The capsule that a titan walks by. People and shells pass through it, and meet its limbs instead.</summary>
    public const int Titan = 17;
    public const int Fragment = 18;
    public const int PresetGhost = 19;
    public const int LaserSword = 20;

    /// <summary>The trigger on a titan's sword, which debris must not set off.</summary>
    public const int TitanBlade = 28;

    /// <summary>Triggers that hurt. They feel only what can be harmed, since they may cover thousands of fragments.</summary>
    public const int Hazard = 29;

    /// <summary>A <see cref="Hazard"/> that spares the player and explosives.</summary>
    public const int Spell = 30;

    private static readonly LayerSet[] Passes = Matrix(
        (UI, LayerSet.All),
        (Intangible, LayerSet.All),
        (PresetGhost, LayerSet.All),
        (Titan, LayerSet.Of(Player, Character, Limb, Projectile)),
        (TitanBlade, LayerSet.All.Without(Ground, Block, BodyPart, Building, Prop, Vehicle)),
        (HeldWeapon, LayerSet.Of(Player)),
        (Hazard, LayerSet.All.Without(BodyPart, Building, Prop, Vehicle, Weapon, Player)),
        (Spell, LayerSet.All.Without(BodyPart, Building, Prop, Vehicle)),
        (Projectile, LayerSet.Of(Projectile, Fragment, IgnoreRays)));

    public static LayerSet SeenByRays { get; } = LayerSet.All.Without(IgnoreRays, Intangible);

    /// <summary>Whether colliders on two layers stop each other and set off each other's triggers.</summary>
    public static bool Collide(int first, int second) => !Passes[first].Has(second) && !Passes[second].Has(first);

    private static LayerSet[] Matrix(params ReadOnlySpan<(int Layer, LayerSet PassesThrough)> rows)
    {
        var matrix = new LayerSet[32];
        foreach ((int layer, LayerSet passesThrough) in rows)
        {
            matrix[layer] = passesThrough;
        }

        return matrix;
    }
}
