namespace Rubbleyard.Game.Weapons;

/// <summary>Carries a weapon's model. In first person it moves the model into view and shows the hands on it.</summary>
public sealed class FirstPersonPose : Component
{
    public SceneObject hands = null!;
    public Vector3 offset;
    public Vector3 angles;

    public void Show(bool inView)
    {
        hands.SetActive(inView);
        Transform.SetLocalPose(inView ? offset : Vector3.Zero, Quaternion.FromAngles(inView ? angles : Vector3.Zero));
    }
}
