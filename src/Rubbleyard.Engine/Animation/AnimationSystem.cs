using Rubbleyard.Engine.Animation.Ragdolls;

namespace Rubbleyard.Engine.Animation;

/// <summary>The animation part of a frame: clips pose the bones, aim bends them, and ragdolls have the last word.</summary>
internal static class AnimationSystem
{
    public static void Advance(float seconds)
    {
        // Last frame's corrections are taken back first, or they would pile up on bones that no clip rewrites.
        foreach (var ragdoll in Roster<Ragdoll>.Shared)
        {
            ragdoll.Undo();
        }

        foreach (var solver in Roster<AimSolver>.Shared)
        {
            solver.Undo();
        }

        foreach (var animator in Roster<Animator>.Shared)
        {
            animator.Advance(seconds);
        }

        foreach (var solver in Roster<AimSolver>.Shared)
        {
            solver.Solve(seconds);
        }

        foreach (var ragdoll in Roster<Ragdoll>.Shared)
        {
            ragdoll.Solve(seconds);
        }
    }
}
