/*
 * Builds the weapon stands and spreads them over a map's spots. The three public templates differ
 * only in name, offers and whether they ask for a reward; Stand makes the rest, which is a solid
 * plinth, a wider trigger, a twinkle and a holder with the models on offer. RewardPickupItem
 * receives the holder, the mark and a map from weapon template to shown model. Place creates the
 * stands from those templates.
 */
using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Maps;
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Models.Weapons;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Sandbox.Interactions;
using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Content.Templates.Weapons;

/// <summary>The plinths on which a weapon turns, waiting to be taken.</summary>
public static class WeaponStands
{
    /// <summary>
    /// Applies to the holder, so offsets of its children grow too: the mark at 0.26 ends up 0.26 *
    /// 1.5 = 0.39 above the holder.
    /// </summary>
    private const float DisplayScale = 1.5f;

    /// <summary>
    /// Corners are inclusive, so 0 to 15 spans the canvas of 16. Order matters at the top layer, y
    /// = 7: cyan from 4 to 11 is painted over white from 2 to 13, which leaves a white rim two
    /// voxels wide.
    /// </summary>
    private static readonly VoxelModel Plinth = new("Plinth", 0.08f, () => new VoxelCanvas(16, 8, 16)
        .Cylinder(Axis.Y, 0, 0, 0, 15, 1, 15, Pattern.Diagonals(3, Palette.Yellow, Palette.Charcoal))
        .Cone(Side.Top, 2, 2, 2, 13, 5, 13, Palette.Navy, 0.7f)
        .Cylinder(Axis.Y, 1, 6, 1, 14, 6, 14, Palette.Silver)
        .Cylinder(Axis.Y, 2, 7, 2, 13, 7, 13, Palette.White)
        .Cylinder(Axis.Y, 4, 7, 4, 11, 7, 11, Palette.Cyan));

    /// <summary>
    /// The decal is 4 wide and 7 high. Starting at 4, 2 on a side of 11, it leaves two rows free
    /// both below and above.
    /// </summary>
    private static readonly VoxelModel AdMark = new("AdMark", 0.025f, () => new VoxelCanvas(11, 11, 11)
        .RoundBox(0, 0, 0, 10, 10, 10, Palette.Purple)
        .AllRound(side => side.Decal(4, 2, """
            w...
            ww..
            www.
            wwww
            www.
            ww..
            w...
            """, ('w', Palette.White))));

    /// <summary>A stand that is free to tap, with one of the lighter guns.</summary>
    public static Template Free { get; } = Stand("FreeWeaponStand", isReward: false,
        (Firearms.Shotgun, FirearmModels.Shotgun.Voxels), (Firearms.MachineGun, FirearmModels.MachineGun.Voxels),
        (Firearms.Sniper, FirearmModels.Sniper.Voxels));

    public static Template Rocket { get; } =
        Stand("RocketStand", isReward: false, (HeavyGuns.RocketLauncher, HeavyGunModels.RocketLauncher.Voxels));

    /// <summary>A stand that asks for an ad, with something rarer.</summary>
    public static Template Locked { get; } = Stand("LockedWeaponStand", isReward: true,
        (HeavyGuns.PlasmaRifle, HeavyGunModels.PlasmaRifle.Voxels), (HeavyGuns.EnergyCannon, HeavyGunModels.EnergyCannon.Voxels),
        (HeavyGuns.Wand, HeavyGunModels.Wand.Voxels), (Explosives.AtomicBomb, ExplosiveModels.AtomicBomb));

    public static void Place(IEnumerable<Spot> spots)
    {
        // The order sets which spot gets which stand, repeating after three: spots 0 and 3 get
        // Rocket, 1 and 4 Locked, 2 and 5 Free. With fewer than three spots, the later kinds do
        // not appear.
        Template[] kinds = [Rocket, Locked, Free];
        foreach (var (index, spot) in spots.Index())
        {
            kinds[index % kinds.Length].Create(spot.Position, spot.Rotation);
        }
    }

    private static Template Stand(
        string name, bool isReward, params (Template Weapon, VoxelModel Model)[] offers) => new(name, root =>
    {
        root.Layer = Layers.Prop;
        root.Add(new CapsuleCollider { Center = new Vector3(0, 0.7f, 0), Radius = 0.6f, Height = 2 });
        // A child of its own, so that the trigger can have another layer than the solid root. Its
        // radius of 0.85 exceeds the capsule's 0.6, so a body that the capsule stops can still
        // touch it.
        var reach = root.AddChild("Reach", new Vector3(0, 0.9f, 0));
        reach.Layer = Layers.IgnoreRays;
        reach.Add(new SphereCollider { Radius = 0.85f, IsTrigger = true });
        Plinth.Show(root);
        WeaponEffects.Twinkle(Color.Hex(Palette.Cyan)).Scaled(1.3f).AddTo(root, new Vector3(0, 0.9f, 0), playing: true);

        var holder = root.AddChild("Holder", new Vector3(0, 1.2f, 0));
        holder.Transform.LocalScale = new Vector3(DisplayScale);
        var stand = root.Add(new RewardPickupItem
        {
            isReward = isReward,
            holderTransform = holder.Transform,
            rewardMark = AdMark.Show(holder, new Vector3(0, 0.26f, 0)).Object,
        });
        // Each offer's model is made under the holder right away. Subtracting the centre of its
        // bounds puts the model's middle on the holder's origin, whatever its shape.
        foreach (var (weapon, model) in offers)
        {
            stand._dictionaryRandomPickupItem[weapon] = model.Show(holder, -model.Bounds.Center).Object;
        }
    });
}
