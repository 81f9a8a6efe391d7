/*
 * Fills one spawn panel button from its catalogue entry and turns a press into a choice.
 * SetupButton must run before a press, because ButtonClicked works on the entry and the panel
 * stored there. An entry flagged as a reward goes through an ad and is chosen in the ad's
 * callback; any other is chosen at once. Both paths end in Choose.
 */
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Ads;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Menus.Buttons;

namespace Rubbleyard.Game.Sandbox.Spawning;

/// <summary>The button of one catalogue entry in the spawn panel.</summary>
public sealed class UIObjectSpawnSelectedButton : UISelectedButtton
{
    public Picture iconObject = null!;
    public Picture card = null!;
    public Label title = null!;
    public SceneObject rewardChoiseMark = null!;

    private SpawnPanelDirect panel = null!;

    public SpawnObject thisObject { get; private set; } = null!;

    /// <param name="args">The entry and the panel.</param>
    public override void SetupButton(Action? _OnButtonClick, params object[] args)
    {
        // The arguments go by position: the entry, then the panel. A wrong type fails on the cast.
        base.SetupButton(_OnButtonClick, args);
        (thisObject, panel) = ((SpawnObject)args[0], (SpawnPanelDirect)args[1]);
        Object.Name = thisObject.Name;
        iconObject.Sprite = thisObject.spawnSprite;
        title.Text = thisObject.Title;
        rewardChoiseMark.SetActive(thisObject.rewardObject);
        card.Object.SetActive(thisObject.shapeColor != ShapeColor.none);
        if (thisObject.shapeColor != ShapeColor.none)
        {
            card.Color = ColorOf(thisObject.shapeColor);
            // Index 0 puts a coloured button ahead of the siblings already there, so of several
            // set up in turn the last comes first.
            Transform.SetSiblingIndex(0);
        }
    }

    public override void ButtonClicked()
    {
        base.ButtonClicked();
        if (thisObject.rewardObject)
        {
            AdManager.Instance.ShowReward(OnReward, thisObject.Name);
        }
        else
        {
            Choose();
        }
    }

    private static Color ColorOf(ShapeColor color) => color switch
    {
        ShapeColor.green => new Color(0, 1, 0),
        ShapeColor.blue => new Color(0, 0, 1),
        ShapeColor.cyan => new Color(0, 1, 1),
        ShapeColor.yellow => new Color(1, 0.92156863f, 0.015686275f),
        _ => new Color(1, 0, 1),
    };

    private void OnReward(bool earned)
    {
        if (!earned)
        {
            ToastMessageLogger.Instance.LogMessage("Reward Faild!");
            return;
        }

        // The entry is unlocked even if the button was destroyed while the ad ran; only the work
        // on the button and the panel depends on its being alive.
        thisObject.Unlock();
        if (this.IsAlive())
        {
            rewardChoiseMark.SetActive(false);
            Choose();
        }
    }

    private void Choose()
    {
        panel.SelectObject(thisObject);
        SetSelected();
    }
}
