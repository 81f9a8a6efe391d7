/*
 * Switches building on and off for the body in control, and for Placement along with it. Any mode
 * other than first or third person is first changed to first person.
 */
using Rubbleyard.Game.Building;

namespace Rubbleyard.Game.Core;

// Building mode, which rides on first or third person.
public sealed partial class GameManager
{
    public void ActiveBuilding()
    {
        if (controlMode == ControlMode.FPS)
        {
            freelookController.ActiveBuilding();
        }
        else if (controlMode == ControlMode.TPS)
        {
            characterThirdController.ActiveBuilding();
        }
        else
        {
            ActiveFps();
            // One step later the call comes round again, finds first person active and takes the
            // first branch.
            CallAfter(Clock.StepLength, ForceBuilding);
        }

        Placement.Instance.ActiveBuilding();
    }

    public void ForceBuilding() => ActiveBuilding();

    public void DisableBuilding()
    {
        // Drops a repeat that is still waiting, which would otherwise switch building on again.
        CancelCall(ForceBuilding);
        if (controlMode == ControlMode.FPS)
        {
            freelookController.DisableBuilding();
        }
        else if (controlMode == ControlMode.TPS)
        {
            characterThirdController.DisableBuilding();
        }

        Placement.Instance.DisableBuilding();
    }
}
