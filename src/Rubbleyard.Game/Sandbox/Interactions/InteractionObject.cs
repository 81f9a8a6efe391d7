using Rubbleyard.Game.Sandbox.Touches;

namespace Rubbleyard.Game.Sandbox.Interactions;

/// <summary>Makes a world object selectable by a tap or by the look ray.</summary>
public class InteractionObject : Component, ITapTarget
{
    /// <summary>The menu's title, the analytics item name and the ad placement.</summary>
    public string objectName = "";
    public Interaction interact;
    public CarGuideLine? carGuideLine;
    public bool isAlive = true;

    /// <summary>Locked until a rewarded ad succeeds.</summary>
    public bool reward = true;

    TapKind ITapTarget.Kind => TapKind.Interaction;

    bool ITapTarget.CanBeTapped => isAlive;

    void ITapTarget.OnTapped() => InteractionManager.Instance.SetInteractionObject(this);

    /// <summary>Leaves the wreck standing for a while, then removes it.</summary>
    public virtual void OnObjectDestroyed() => Tween.After(this, Dice.Range(5, 30), Object.Destroy, realTime: true);

    public virtual void TakeControl() { }

    public void SetupGuideLine()
    {
        if (carGuideLine is null)
        {
            carGuideLine = Object.GetInChildren<CarGuideLine>();
            Log.Error("Guideline Founded!");
        }

        carGuideLine?.Show(reward);
    }
}
