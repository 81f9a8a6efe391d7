using Rubbleyard.Engine.Navigation;

namespace Rubbleyard.Game.Characters.Ai;

/// <summary>The pause that a roaming character makes at one goal before it picks the next.</summary>
public sealed class Dawdle
{
    private const float ArrivalDistance = 0.5f;

    /// <summary>How long the pause lasts, in seconds.</summary>
    public float chaseChangePositionTime = 5;
    public float deltaChangeChaseTime;

    /// <summary>Counts this frame if the agent has arrived, and tells whether it is time to move on.</summary>
    public bool IsOver(NavAgent agent)
    {
        bool isOver = agent.RemainingDistance < ArrivalDistance
            && (deltaChangeChaseTime += Clock.Delta) > chaseChangePositionTime;
        deltaChangeChaseTime = isOver ? 0 : deltaChangeChaseTime;
        return isOver;
    }
}
