/*
 * Lists the ranged weapons, drawing on three template classes: Firearms for ordinary guns,
 * HeavyGuns for launchers and energy weapons, and BeamGuns for the rest. Entry.Of makes each icon
 * from the weapon's own template. Catalogue then copies the entries in this order and sets their
 * category.
 */
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Graphics.Icons;
using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Content.Spawnables;

/// <summary>The catalogue's guns.</summary>
public static class RangedTab
{
    /// <summary>
    /// Most guns are pictured in profile, and the exceptions give their own view. The energy cannon
    /// alone starts locked; a colour by itself does not lock an entry, as the minigun shows.
    /// </summary>
    public static SpawnObject[] Entries { get; } =
    [
        Entry.Of("Pistol", Firearms.Pistol, IconView.Profile),
        Entry.Of("Rifle", Firearms.Rifle, IconView.Profile),
        Entry.Of("Shotgun", Firearms.Shotgun, IconView.Profile),
        Entry.Of("Machine gun", Firearms.MachineGun, IconView.Profile),
        Entry.Of("Minigun", Firearms.MiniGun, IconView.Profile) with { shapeColor = ShapeColor.blue },
        Entry.Of("Sniper rifle", Firearms.Sniper, IconView.Profile),
        Entry.Of("Plasma rifle", HeavyGuns.PlasmaRifle, IconView.Profile),
        Entry.Of("Rocket launcher", HeavyGuns.RocketLauncher, IconView.Profile) with { shapeColor = ShapeColor.green },
        Entry.Of("Energy cannon", HeavyGuns.EnergyCannon, IconView.Profile) with { StartsLocked = true, shapeColor = ShapeColor.yellow },
        Entry.Of("Magic wand", HeavyGuns.Wand, new IconView(225, 0, -15)),
        Entry.Of("Grab gun", BeamGuns.GrabGun, IconView.Profile) with { shapeColor = ShapeColor.green },
        Entry.Of("Flamethrower", BeamGuns.Flamethrower, IconView.Profile),
        Entry.Of("Laser", BeamGuns.Laser, IconView.Profile),
        Entry.Of("Thunder gun", BeamGuns.ThunderGun, new IconView(240, 12, -20)),
        Entry.Of("Sunbeam", BeamGuns.ChargedBeam, new IconView(240, 12, -20)) with { shapeColor = ShapeColor.blue },
    ];
}
