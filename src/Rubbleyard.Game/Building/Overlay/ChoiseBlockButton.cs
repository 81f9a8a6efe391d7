using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Menus.Buttons;

namespace Rubbleyard.Game.Building.Overlay;

/// <summary>A button of the palette.</summary>
public sealed class ChoiseBlockButton : UISelectedButtton
{
    public Picture icon = null!;

    private BuildingUIController list = null!;

    public BlockData dat { get; private set; } = null!;

    /// <param name="_OnButtonClick">Runs on a click, before the entry is chosen.</param>
    /// <param name="args">The entry and the overlay.</param>
    public override void SetupButton(Action? _OnButtonClick, params object[] args)
    {
        base.SetupButton(_OnButtonClick, args);
        (dat, list) = ((BlockData)args[0], (BuildingUIController)args[1]);
        (Object.Name, icon.Sprite) = (dat.block.Name, dat._sprt);
    }

    public override void ButtonClicked()
    {
        base.ButtonClicked();
        list.ChoiseIndex(dat);
    }
}
