namespace Rubbleyard.Game.Weapons.Melee;

/// <summary>Keeps a first-person arm pointing away from the shoulder, however the weapon in its fist is turned.</summary>
public sealed class Forearm : Component
{
    public Transform shoulder = null!;

    protected override void OnLateFrame() =>
        Transform.Rotation = Quaternion.Facing(Transform.Position - shoulder.Position, shoulder.Up);
}
