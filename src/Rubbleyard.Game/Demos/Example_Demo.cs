/*
 * Connects four buttons at start: two call the sword directly, and two go through Play, which
 * fires an animator trigger and picks the camera to match. Until one of those is pressed, Play
 * leaves the cameras as they were.
 */
using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Weapons.Corvantis;

namespace Rubbleyard.Game.Demos;

/// <summary>Shows a laser sword on its own, from two cameras, with four buttons.</summary>
public sealed class Example_Demo : Component
{
    public const string IdleTrigger = "idle";
    public const string HitTrigger = "hit";

    public LaserSword sword = null!;
    public Animator animator = null!;
    public SceneObject firstCamera = null!;
    public SceneObject secondCamera = null!;
    public Button showButton = null!;
    public Button hideButton = null!;
    public Button idleButton = null!;
    public Button hitButton = null!;

    protected override void OnStart()
    {
        // These two handlers keep the sword assigned now, whereas Play reads its fields at each
        // press.
        showButton.Clicked += sword.Enable;
        hideButton.Clicked += sword.Disable;
        idleButton.Clicked += () => Play(IdleTrigger);
        hitButton.Clicked += () => Play(HitTrigger);
    }

    private void Play(string trigger)
    {
        animator.Trigger(trigger);
        // A trigger other than these two would turn both cameras off.
        firstCamera.SetActive(trigger == IdleTrigger);
        secondCamera.SetActive(trigger == HitTrigger);
    }
}
