/*
 * Offers one weapon on a turning display and hands it over through TakeOver.Weapon. OnStart
 * settles which weapon is offered, shows its display and subscribes to the triggers below the
 * stand. A tap goes through CheckPickup, which gives the weapon directly or asks for a rewarded ad
 * first, depending on isReward; a character entering a trigger leads to the ad. After a successful
 * ad the stand destroys itself.
 */
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Ads;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Sandbox.Touches;

namespace Rubbleyard.Game.Sandbox.Interactions;

/// <summary>A stand with a spinning weapon, taken by a tap or by a character that walks into it.</summary>
public sealed class RewardPickupItem : Component, ITapTarget
{
    private const float DegreesPerSecond = 36;

    /// <summary>The weapons that it may offer, each with its display under the stand.</summary>
    public SerializedDictionary<Template, SceneObject> _dictionaryRandomPickupItem = [];

    /// <summary>The weapon on offer; drawn at random when none is set.</summary>
    public Template? PickupItem;
    public Transform holderTransform = null!;
    public SceneObject rewardMark = null!;
    public bool isReward = true;

    TapKind ITapTarget.Kind => TapKind.Pickup;

    bool ITapTarget.CanBeTapped => true;

    void ITapTarget.OnTapped() => CheckPickup();

    public void CheckPickup()
    {
        if (isReward)
        {
            AskForReward();
        }
        else
        {
            Give();
        }
    }

    protected override void OnStart()
    {
        rewardMark.SetActive(isReward);
        // Settled before the loop, which compares each display's key with it. A preset weapon that
        // is missing from the dictionary leaves all displays off.
        PickupItem ??= Dice.Pick([.. _dictionaryRandomPickupItem.Keys]);
        foreach (var (weapon, display) in _dictionaryRandomPickupItem)
        {
            display.SetActive(weapon == PickupItem);
        }

        foreach (var trigger in Object.GetAllInChildren<Collider>().Where(collider => collider.IsTrigger))
        {
            trigger.TriggerEntered += Touch;
        }
    }

    protected override void OnFrame() => RotateHolder();

    /// <summary>
    /// Scaled by the frame time, so a full turn takes 10 seconds of clock time at any frame rate.
    /// </summary>
    private void RotateHolder() => holderTransform.Turn(0, DegreesPerSecond * Clock.Delta, 0);

    private void Touch(Collider other)
    {
        if (other.Object.Tag == Tags.Character)
        {
            AskForReward();
        }
    }

    /// <summary>
    /// The answer arrives in a callback, so a stand destroyed in the meantime gives nothing.
    /// </summary>
    private void AskForReward() => AdManager.Instance.ShowReward(success =>
    {
        if (!success)
        {
            ToastMessage._ShowAndroidToastMessage("Reward faild");
        }
        else if (!Object.IsDoomed)
        {
            Give();
            ToastMessage._ShowAndroidToastMessage("Reward success");
            Object.Destroy();
        }
    }, PickupItem!.Name);

    private void Give() => TakeOver.Weapon(PickupItem!.Create(Transform.Position, Quaternion.Identity));
}
