/*
 * Builds explosives in two layers. Placed adds the weapon script and its charge, forbids picking
 * up, and then runs the caller's callback. Thrown is a Placed whose callback adds an aiming arc, a
 * throwing force and a grip, allows picking up again, and then runs a callback of its own. The
 * specific callback thus comes last, can replace any default, and finds the body and model ready.
 */
using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Models.Weapons;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Weapons;
using Rubbleyard.Game.Weapons.Explosives;
using Rubbleyard.Game.Weapons.Hits;

namespace Rubbleyard.Content.Templates.Weapons;

/// <summary>What is thrown, and what waits to be set off.</summary>
public static class Explosives
{
    public static Template Grenade { get; } = Thrown<GrenadeController>(
        "Grenade", ExplosiveModels.Grenade, Blasts.Grenade, speed: 11, grenade =>
    {
        grenade.rb!.Bounciness = 0.25f;
        grenade.rb.AngularDrag = 3;
    });

    public static Template AtomicBomb { get; } = Thrown<AtomicCtrl>(
        "Atomic bomb", ExplosiveModels.AtomicBomb, Blasts.Atomic, speed: 19, bomb =>
    {
        bomb.exploisionDelay = 5;
        // The bomb's own charge is one blast; the cloud and the zone that keeps growing come from
        // this prefab.
        bomb._explosionCtrlPrefab = Aftermaths.Mushroom;
        bomb.InView(new Vector3(0.05f, -0.05f, 0.14f));
    });

    public static Template BlackHole { get; } = Thrown<BlackHoleCtrl>(
        "Black hole", ExplosiveModels.BlackHole, Blasts.Implosion, speed: 14, bomb =>
    {
        bomb._blackHoleExplosionPrefab = Aftermaths.BlackHole;
        // Bomb and trigger refer to each other, so the trigger can only be made here, once the
        // bomb exists.
        bomb._blackHoleTrigger = bomb.Object.Add(new BlackHoleTrigger { _controller = bomb });
    });

    public static Template Firework { get; } = Thrown<FireWorkCtrl>(
        "Firework", ExplosiveModels.Firework, Blasts.Firework, speed: 18, rocket =>
    {
        rocket.exploisionDelay = 1.1f;
        rocket._fireworkTrigger = rocket.Object.Add(new FireworkTrigger { _controller = rocket });
        FireEffects.Fuse.AddTo(rocket.Model, ExplosiveModels.Firework.PointAt(4.5f, 6.5f, 6.5f), playing: true);
    });

    public static Template C4 { get; } = Thrown<C4>(
        "C4", ExplosiveModels.C4, Blasts.Demolition, speed: 7, charge =>
    {
        // Turned a quarter about X so that the display lies flat on the casing. The glow and the
        // digits are its children and share that plane.
        var panel = charge.Model.AddChild("Display", ExplosiveModels.C4.PointAt(9, 6.1f, 7.5f), new Vector3(90, 0, 0));
        var glow = panel.AddChild("Glow");
        glow.Transform.LocalScale = new Vector3(0.19f, 0.08f, 1);
        // A clear tint adds no light, so the glow is invisible until the charge's script changes
        // it.
        charge.displayRenderer =
            glow.Add(new MeshView { Mesh = Shapes.Quad, Material = Material.Additive(Color.White), Tint = Color.Clear });
        // Keep this in step with the "00:08" below, which is what the display reads before the
        // countdown first writes to it.
        charge.countDownTime = 8;
        // Lifts the digits three millimetres off the glow, as two surfaces in one plane would
        // flicker.
        charge.timerCountdown = panel.AddChild("Time", new Vector3(0, 0, -0.003f))
            .Add(new WorldText { Height = 0.042f, Color = Color.Hex(Palette.Lamp), Text = "00:08" });
        charge.exSoundSource = charge.Object.Add<SoundSource>();
        charge.tickTime = WeaponSounds.Beep;
        charge.InView(Vector3.Zero, new Vector3(-25, 0, 0));
    });

    /// <summary>It survives the drop of a spawn, but not a fall from a roof.</summary>
    public static Template AirBomb { get; } = Placed<AirBom>("Air bomb", ExplosiveModels.AirBomb, Blasts.AirBomb, 75, _ => { });

    public static Template LandMine { get; } = Placed<LandMine>("Land mine", ExplosiveModels.LandMine, Blasts.Mine, 8, mine =>
    {
        var plate = mine.Object.AddChild("Plate", new Vector3(0, 0.1f, 0));
        // Set on the plate alone, so that rays pass through the wide trigger and can still meet
        // the mine itself.
        plate.Layer = Layers.IgnoreRays;
        plate.Tag = Tags.Trigger;
        plate.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });
        // Passes an entry on to the mine only for the layers listed. Fragments and ground are not
        // among them, so falling rubble does not set it off.
        plate.Add(new TriggerDetector
        {
            triggerMaskDetect =
                LayerSet.Of(Layers.Player, Layers.Character, Layers.BodyPart, Layers.Vehicle, Layers.Prop, Layers.Titan),
            OnTriggerEnterEvnt = _ => mine.OnTriggger(),
        });
    });

    /// <summary>A mine without a plate: only a shot, a blast or its menu sets it off.</summary>
    public static Template Barrel { get; } = Placed<LandMine>("Fuel barrel", ExplosiveModels.Barrel, Blasts.Barrel, 30, _ => { });

    internal static Template Placed<T>(string title, VoxelModel model, Blast blast, float mass, Action<T> tune)
        where T : ExplosiveController, new() => new(model.Name, root =>
    {
        var explosive = root.AddWeapon<T>(title, model, WeaponController.AttachCategories.Explosive, mass);
        explosive.exploisionController = root.AddCharge<ExploisionObject>(blast);
        explosive.Pickupable = explosive.IsDragControllable = false;
        // Runs after the flags are set, which is what lets Thrown make its weapons pickupable
        // again; dragging stays off for both kinds.
        tune(explosive);
    });

    internal static Template Thrown<T>(string title, VoxelModel model, Blast blast, float speed, Action<T> tune)
        where T : Throwable, new() => Placed<T>(title, model, blast, mass: 2, explosive =>
    {
        // Disabled at first, so no arc is drawn until the trajectory script that receives it turns
        // it on.
        var arc = explosive.Object.AddChild("Arc").Add(new LineView
        {
            Look = RibbonLook.Light,
            Width = 0.012f,
            EndWidth = 0.16f,
            Color = Color.Hex(Palette.Yellow),
            Enabled = false,
        });
        explosive.currentTrajectory = explosive.Object.Add(new DrawTrajectory { lineRenderer = arc });
        // A force that acts for one physics step changes speed by force times step over mass, so
        // this is the force that gives the wanted speed. For speed 11, mass 2 and a step of 0.02
        // seconds it is 1100.
        explosive.throwForce = speed * explosive.rb!.Mass / Clock.StepLength;
        // At these speeds a small body covers a good distance in one step and could pass through a
        // thin wall if tested only at its resting points.
        explosive.rb.Continuous = true;
        explosive.Pickupable = true;
        explosive.ATMode = ATMode.Hold;
        explosive.attackDuration = 0.8f;
        explosive.crosshair = Crosshairs.Lob;
        // The height comes from the model's lowest point, so that explosives of different sizes
        // sit in the hand alike.
        explosive.RightHand(new Vector3(0.02f, model.Bounds.Min.Y, -0.03f), new Vector3(-16, -14, 0));
        tune(explosive);
    });
}
