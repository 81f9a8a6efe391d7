using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Game.Core;

namespace Rubbleyard.Game.Weapons.Melee;

/// <summary>
/// Carries the left half of a weapon that is a pair: on a human's left hand, across the view, or beside its twin.
/// </summary>
public sealed class OffHand : Component
{
    public WeaponController weapon = null!;
    public string boneName = "";
    public Vector3 besideTwin;
    public Vector3 inView;
    public Vector3 anglesInView;

    private TPSWeaponeController? wearer;
    private Transform? bone;

    protected override void OnLateFrame()
    {
        if (weapon.holder as TPSWeaponeController != wearer)
        {
            wearer = weapon.holder as TPSWeaponeController;
            bone = wearer?.Object.FindNamed(boneName)?.Transform;
        }

        if (bone.IsAlive() && wearer?.rightHandtransormStable is { } socket)
        {
            Transform.SetPose(bone.PointToWorld(socket.LocalPosition), bone.Rotation * socket.LocalRotation);
        }
        else if (weapon.controlMode == ControlMode.FPS)
        {
            Transform.SetLocalPose(inView, Quaternion.FromAngles(anglesInView));
        }
        else
        {
            Transform.SetLocalPose(besideTwin, Quaternion.Identity);
        }
    }
}
