namespace Rubbleyard.Game.Characters;

/// <summary>A body that fights.</summary>
public class Actor : Component
{
    /// <summary>Actors with equal values are allies.</summary>
    public int TeamIndex { get; set; }

    public virtual bool isAlive => true;

    /// <summary>Where an enemy points its weapon.</summary>
    public virtual Vector3 AimPoint => Transform.Position + Vector3.Up;
}
