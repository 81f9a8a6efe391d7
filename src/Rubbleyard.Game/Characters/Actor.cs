namespace Rubbleyard.Game.Characters;

/// <summary>A body that fights.</summary>
public class Actor : Component
{
    /// <summary>Actors with equal values are allies.</summary>
    public int TeamIndex { get; set; }

    public virtual bool isAlive => true;
}
