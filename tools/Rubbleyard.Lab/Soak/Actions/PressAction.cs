using Rubbleyard.Engine.Ui;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Soak.Actions;

/// <summary>Presses one of the controls that show, whichever overlay or menu it belongs to.</summary>
public sealed class PressAction : SoakAction
{
    public override float Weight => 3;

    public override bool IsPossible => true;

    public override void Play(Driver player, SeededRandom random)
    {
        List<Widget> controls = UiSystem.VisibleWidgets()
            .FindAll(widget => widget.Object.Get<Button>() is { Responds: true })
            .FindAll(widget => widget.Object.Name is not ("Home" or "Restart"));
        using Held press = player.Hold(Pick(controls, random).ScreenArea.Centre);
        player.Wait(random.Range(0f, 1f));
    }
}
