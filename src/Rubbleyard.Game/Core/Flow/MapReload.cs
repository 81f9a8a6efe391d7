namespace Rubbleyard.Game.Core.Flow;

/// <summary>The maps by build index, under the names that analytics report of a reload.</summary>
public enum MapReload
{
    Space = Map.Space,
    SkyGarden = Map.SkyGarden,
}
