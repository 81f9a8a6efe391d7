using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Content.Maps.Ground;

/// <summary>What an island is made of, from the top down.</summary>
/// <param name="Surface">Its cover, wherever nothing else is laid.</param>
/// <param name="Crust">The few cells under the cover.</param>
/// <param name="Subsoil">The rest of the slab.</param>
/// <param name="Strata">The bands of rock that hang below the slab.</param>
internal sealed record Geology(Paint Surface, int Crust, int Subsoil, int[] Strata);
