/*
 * Splits the view's rotation in two: its yaw turns the camera target, and its pitch turns the
 * arm's handle each time WorkParts runs.
 */
using Rubbleyard.Game.Vehicles.Overlays;

namespace Rubbleyard.Game.Vehicles.Interactions;

/// <summary>The excavator. Its view keeps one pitch, and looking up and down works the arm instead.</summary>
public sealed class VoxelExcavatorController : TrackedInteraction<CarControllerInterface>
{
    public Transform handleTransform = null!;
    public SceneObject guideObject = null!;
    public float ClampCamera = 30;

    public void RotateHandle() => handleTransform.LocalAngles = new Vector3(View.Rotation.Angles.X, 0, 0);

    /// <summary>
    /// With ClampCamera at 30 and a view yaw of 90, the target's angles are (30, 90, 0) whatever
    /// the view's pitch.
    /// </summary>
    protected override void Aim() => cameraTarget.Rotation = Quaternion.FromAngles(ClampCamera, View.Yaw, 0);

    protected override void WorkParts()
    {
        base.WorkParts();
        RotateHandle();
    }

    protected override bool ReplacesDamageListeners => true;

    protected override void ShowGuide(bool shown) => guideObject.SetActive(shown);
}
