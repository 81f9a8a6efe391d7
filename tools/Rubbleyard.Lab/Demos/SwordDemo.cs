/*
 * Builds a small scene with two laser swords, a melon on a block, two cameras and a row of four
 * buttons, and hands the parts to Example_Demo, which gets the sword, its animator, the cameras
 * and the buttons to work with. Begin only enters the scene; the static helpers below make its
 * parts. The animation graph takes its trigger names from Example_Demo, so the two have to agree.
 */
using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Models.Weapons;
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Content.Templates.Props;
using Rubbleyard.Content.Templates.Weapons.Melee;
using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Demos;
using Rubbleyard.Game.Weapons.Corvantis;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Demos;

/// <summary>A laser sword between a second blade and a melon, with buttons that light it and swing it.</summary>
public sealed class SwordDemo : Demo
{
    private const string Self = ClipBuilder.Self;

    /// <summary>
    /// Both states can be entered from any other, and both clips loop, so a swing repeats until the
    /// idle trigger comes. The hit draws back to -30 by 0.4 s, sweeps 208 degrees to 178 by 0.75 s,
    /// and is back near rest, at 20, by 1.6 s.
    /// </summary>
    private static readonly AnimatorGraph Moves = new(
        new AnimationState("Idle", new ClipBuilder("Sway", 4).Looping().Wave(Self, 0, 0, 24)).FromAny(Example_Demo.IdleTrigger),
        new AnimationState("Hit", new ClipBuilder("Hit", 2).Looping()
            .At(0.4f).Turn(Self, -30).At(0.75f).Turn(Self, 178).At(1.1f).Turn(Self, 170, 80).At(1.6f).Turn(Self, 20, 80))
            .FromAny(Example_Demo.HitTrigger));

    public static SceneDefinition Scene { get; } = new("Sword demo", () =>
    {
        // The ground's top lies at -0.5 + 1 / 2 = 0. The block's lies at 0.15 + 0.3 / 2 = 0.3,
        // which is the height the melon is placed at.
        AddSlab(new Vector3(0, -0.5f, 0), new Vector3(40, 1, 40), 0x59607A);
        AddSlab(new Vector3(0, 0.15f, 0.9f), new Vector3(0.5f, 0.3f, 0.5f), 0xF6E7C1);
        PropTemplates.Melon.Create(new Vector3(0, 0.3f, 0.9f), Quaternion.Identity);
        AddSword(new Vector3(-0.75f, 1.1f, 0), roll: -35, MeleeEffects.Tide);

        var sword = AddSword(new Vector3(0, 1.1f, 0), roll: 0, MeleeEffects.Saber);
        var buttons = new SceneObject("Buttons").AsCanvas(CanvasOrder.Hud).AddRow("Row", 16).At(Anchor.Bottom, 0, 24, 720, 64);
        // The animator goes on the parent of the blade's object, so that the turns carry the blade
        // along. The tilted sword gets no animator and stays still.
        new SceneObject("Demo").Add(new Example_Demo
        {
            sword = sword,
            animator = sword.Object.Parent!.Add(new Animator { Graph = Moves }),
            firstCamera = AddCamera(new Vector3(1.1f, 1.7f, -2), lookAt: new Vector3(-0.1f, 1.25f, 0), active: true),
            secondCamera = AddCamera(new Vector3(2.2f, 1.9f, 2.6f), lookAt: new Vector3(0, 1, 0.4f), active: false),
            showButton = AddButton(buttons, "Show", Theme.Green),
            hideButton = AddButton(buttons, "Hide", Theme.Red),
            idleButton = AddButton(buttons, "Idle", Theme.Blue),
            hitButton = AddButton(buttons, "Hit", Theme.Orange),
        });
    });

    public override void Begin() => GameStart.Enter(Scene);

    /// <summary>
    /// Four buttons of 160 take 640 of the row's 720, which leaves 80 for the gaps.
    /// </summary>
    private static Button AddButton(Widget row, string text, Color color) => row.AddTextButton(text, color).Sized(160, 60);

    private static LaserSword AddSword(Vector3 position, float roll, Color color)
    {
        var hilt = new SceneObject("Sword");
        hilt.Transform.SetPose(position, Quaternion.FromAngles(0, 0, roll));
        MeleeModels.SaberHilt.Show(hilt);
        return hilt.AddLaserBlade(color);
    }

    /// <summary>
    /// Only one of the two cameras starts active. The listener sits on the same object, so it is
    /// switched together with the view.
    /// </summary>
    private static SceneObject AddCamera(Vector3 position, Vector3 lookAt, bool active)
    {
        var camera = new SceneObject("Camera", active: active);
        camera.Transform.SetPose(position, Quaternion.Facing(lookAt - position));
        camera.Add<Camera>();
        camera.Add<SoundListener>();
        return camera;
    }

    private static void AddSlab(Vector3 centre, Vector3 size, uint colour)
    {
        var slab = new SceneObject("Slab") { Layer = Layers.Ground };
        (slab.Transform.Position, slab.Transform.LocalScale) = (centre, size);
        // The collider keeps a size of one and, like the mesh, is stretched by the object's scale,
        // so that what is seen and what is hit agree.
        slab.Add(new BoxCollider { Size = Vector3.One });
        slab.Add(new MeshView { Mesh = Shapes.Cube, Tint = Color.Hex(colour) });
    }
}
