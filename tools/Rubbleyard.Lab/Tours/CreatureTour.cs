using Rubbleyard.Engine.Input;
using Rubbleyard.Game.Characters.Monsters;
using Rubbleyard.Game.Voxels;

namespace Rubbleyard.Lab.Tours;

/// <summary>What the tours of monsters, turrets and animals share: watching something that moves, and shooting it.</summary>
public abstract class CreatureTour : ArmouryTour
{
    protected static int VoxelsOf(SceneObject subject) =>
        subject.GetAllInChildren<VoxelObject>().Sum(part => part.GetVoxelCount());

    /// <summary>Spawns on the ground ahead of a player who stands at a place and faces along the Z axis.</summary>
    protected SceneObject SpawnFrom(Vector3 place, string entry)
    {
        Player.StandAt(place);
        return Player.Spawn(entry, place + Vector3.Forward * 4.4f);
    }

    protected MosterAiController SpawnMonster(Vector3 from, string entry) => SpawnFrom(from, entry).Require<MosterAiController>();

    /// <summary>Keeps the trigger down and the crosshair on a point until it is done.</summary>
    protected void ShootAt(Func<Vector3> point, Func<bool> isDone, float maxSeconds)
    {
        float deadline = Clock.Now + maxSeconds;
        Player.LookAt(point());
        using (Player.Hold(Key.MouseLeft))
        {
            while (!Player.TryUntil(isDone, 0.1f))
            {
                Expect(Clock.Now < deadline, $"the shooting to be over within {maxSeconds} s");
                Player.LookAt(point());
            }
        }
    }
}
