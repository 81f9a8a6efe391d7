/*
 * Holds the bomb, the view and the caption that several demos build on, so that they look and
 * behave alike.
 */
using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Models.Weapons;
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Demos;

namespace Rubbleyard.Lab.Demos;

/// <summary>What the developer scenes share.</summary>
internal static class DemoProps
{
    /// <summary>
    /// One template serves both BombDemo, which drops it, and WeaponDemo, which throws it, so a
    /// change to its mass or blast shows in both.
    /// </summary>
    public static Template Bomb { get; } = new("Demo bomb", root =>
    {
        root.Layer = Layers.Weapon;
        root.Add(new Body { Mass = 1, AngularDrag = 3 });
        root.Add(new SphereCollider { Radius = 0.12f });
        ExplosiveModels.Grenade.Show(root);
        root.Add(new Demo_Bomb
        {
            radius = 3,
            force = 9,
            overrideMax = 2.4f,
            triggerDelay = 1.5f,
            particle = BlastEffects.Medium.AddTo(root),
        });
    });

    /// <summary>
    /// Camera and listener go on the same object, so that sound is heard from where the picture is
    /// seen. Returns the camera for callers that must pass it on.
    /// </summary>
    public static Camera AddView(this SceneObject holder)
    {
        holder.Add<SoundListener>();
        return holder.Add<Camera>();
    }

    /// <summary>Shows a line of text at the top of the window, and returns its canvas.</summary>
    public static Widget Explain(string text)
    {
        Widget screen = new SceneObject("Explanation").AsCanvas(CanvasOrder.Hud);
        screen.AddCaption(text, 22).Across(Anchor.Top, -16, 34);
        return screen;
    }
}
