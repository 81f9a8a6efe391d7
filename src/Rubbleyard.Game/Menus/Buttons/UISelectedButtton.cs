using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Menus.Buttons;

/// <summary>A button with two looks. A click changes nothing by itself: its owner selects and unselects it.</summary>
public class UISelectedButtton : ButtonClick
{
    public bool isOn;
    public Picture? targetImage;
    public Sprite? normal;
    public Sprite? selected;

    public Picture buttonImage => targetImage ?? Object.Require<Picture>();

    public virtual void SetSelected() => (buttonImage.Sprite, isOn) = (selected, true);

    public virtual void SetUnSelected() => (buttonImage.Sprite, isOn) = (normal, false);

    public void SetSelected(bool isSelected)
    {
        if (isSelected)
        {
            SetSelected();
        }
        else
        {
            SetUnSelected();
        }
    }

    /// <summary>Selects one button of a set and unselects the rest.</summary>
    public static void SelectOnly(IReadOnlyList<UISelectedButtton> buttons, int index)
    {
        for (var i = 0; i < buttons.Count; i++)
        {
            buttons[i].SetSelected(i == index);
        }
    }
}
