namespace Rubbleyard.Engine.Navigation;

/// <summary>
/// Something that moves by other means, such as the player, and that an agent who <see cref="NavAgent.GivesWay"/> walks around
/// as it would around another agent.
/// </summary>
public sealed class NavObstacle : Component
{
    /// <summary>The room that it takes, in metres, as an agent's <see cref="NavAgent.Radius"/> is.</summary>
    public float Radius { get; set; } = 0.4f;

    protected override void OnEnable() => Crowd.Join(this);

    protected override void OnDisable() => Crowd.Leave(this);
}
