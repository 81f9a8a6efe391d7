using Rubbleyard.Engine.Graphics;

namespace Rubbleyard.Game.Weapons.Melee;

/// <summary>One of a <see cref="TitanGaultnet"/>'s fists. A new punch takes over from wherever the last one has got to.</summary>
/// <param name="fist">What flies and swells.</param>
/// <param name="rest">Has the local pose to which it returns.</param>
/// <param name="rangeDamage">Switched on for a part of each punch.</param>
/// <param name="arm">The first-person arm inside the glove. It is hidden while the glove is away, or a bare fist would show.</param>
public sealed class Glove(Transform fist, Transform rest, SceneObject rangeDamage, MeshView? arm = null)
{
    private Routine? motion;
    private Routine? danger;

    public Transform Fist => fist;

    public MeshView? Arm => arm;

    public void Punch(TitanGaultnet pair)
    {
        var turn = Quaternion.FromAngles(pair._rotationAttack);
        arm?.Enabled = false;
        MoveTo(pair._posForward.LocalPosition, turn, pair._scaleGlovesTo, pair._timeAnimAttack,
            then: () => MoveTo(rest.LocalPosition, rest.LocalRotation, 1, pair._timeAnimReturn, then: () => arm?.Enabled = true));
        danger?.Stop();
        danger = Tween.After(fist, pair._timeDelayOnRangeDamage, () => Endanger(pair._timeOnRangeDamage), realTime: true);
    }

    private void Endanger(float seconds)
    {
        rangeDamage.SetActive(true);
        danger = Tween.After(fist, seconds, () => rangeDamage.SetActive(false), realTime: true);
    }

    private void MoveTo(Vector3 position, Quaternion rotation, float scale, float seconds, Action? then = null)
    {
        var from = (Position: fist.LocalPosition, Rotation: fist.LocalRotation, Scale: fist.LocalScale);
        motion?.Stop();
        motion = Tween.Over(fist, seconds, progress =>
        {
            fist.SetLocalPose(Vector3.Mix(from.Position, position, progress), Quaternion.Mix(from.Rotation, rotation, progress));
            fist.LocalScale = Vector3.Mix(from.Scale, new Vector3(scale), progress);
        }, Ease.InOutQuad, then);
    }
}
