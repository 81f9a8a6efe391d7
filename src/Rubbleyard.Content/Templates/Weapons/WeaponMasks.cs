namespace Rubbleyard.Content.Templates.Weapons;

/// <summary>The layers that attacks reach. Debris is in none of them, so it never shields anything.</summary>
public static class WeaponMasks
{
    /// <summary>Whatever can be harmed or set off.</summary>
    public static LayerSet Targets { get; } =
        LayerSet.Of(Layers.Player, Layers.BodyPart, Layers.Building, Layers.Prop, Layers.Vehicle, Layers.Weapon);

    /// <summary>What stops a bullet or a beam.</summary>
    public static LayerSet Shots { get; } = Targets.With(Layers.Ground, Layers.Block);

    /// <summary>What the player's own aim and swings meet.</summary>
    public static LayerSet Aim { get; } = Shots.Without(Layers.Player);

    /// <summary>What a blast throws about.</summary>
    public static LayerSet Loose { get; } = LayerSet.Of(Layers.Fragment, Layers.Prop, Layers.Weapon, Layers.Vehicle, Layers.Limb);
}
