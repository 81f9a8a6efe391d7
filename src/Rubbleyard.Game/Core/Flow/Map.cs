namespace Rubbleyard.Game.Core.Flow;

/// <summary>The maps by build index. The names are what analytics report of a load.</summary>
public enum Map
{
    Space = 2,
    SkyGarden = 3,
}
