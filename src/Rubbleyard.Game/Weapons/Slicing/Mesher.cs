/*
 * Corners go into one flat list, and a list of indices for each submesh points into it.
 * AddTriangle fills both, and GetMesh joins the index lists in submesh order. RemoveDoubles has to
 * come before GetMesh to have any effect on that mesh.
 */
using Rubbleyard.Engine.Graphics;

namespace Rubbleyard.Game.Weapons.Slicing;

/// <summary>Collects the triangles of one half of a cut, each with three vertices of its own.</summary>
public sealed class Mesher
{
    private readonly List<Corner> corners = [];
    private readonly List<List<int>> _subIndices = [];

    public void AddTriangle(in Face face, int submesh)
    {
        // Submesh numbers that were skipped get empty lists, so that a list's place stays its
        // section number.
        while (_subIndices.Count <= submesh)
        {
            _subIndices.Add([]);
        }

        _subIndices[submesh].AddRange(corners.Count, corners.Count + 1, corners.Count + 2);
        corners.AddRange(face.A, face.B, face.C);
    }

    public Mesh GetMesh(string name = "Generated Mesh")
    {
        // A running total: lists of 3 and 6 indices give the section ends 3 and 9.
        var end = 0;
        return new Mesh([.. corners.Select(corner => corner.Position)], [.. _subIndices.SelectMany(indices => indices)])
        {
            Name = name,
            Normals = [.. corners.Select(corner => corner.Normal)],
            Uvs = [.. corners.Select(corner => corner.Uv)],
            Tangents = [.. corners.Select(corner => corner.Tangent)],
            SectionEnds = [.. _subIndices.Select(indices => end += indices.Count)],
        };
    }

    /// <summary>Welds the vertices that agree in position, normal and UV.</summary>
    public void RemoveDoubles()
    {
        for (var i = 1; i < corners.Count; i++)
        {
            if (corners.FindLastIndex(i - 1, corners[i].IsDoubleOf) is var first and >= 0)
            {
                // The next corner slides into the freed place, so the loop steps back to test it
                // too.
                DoubleFound(first, i--);
            }
        }
    }

    /// <summary>
    /// Expects first to be below duplicate. With 1 and 3, index 3 becomes 1, 4 becomes 3, and 2
    /// stays.
    /// </summary>
    public void DoubleFound(int first, int duplicate)
    {
        corners.RemoveAt(duplicate);
        foreach (var indices in _subIndices)
        {
            for (var i = 0; i < indices.Count; i++)
            {
                indices[i] = indices[i] == duplicate ? first : indices[i] > duplicate ? indices[i] - 1 : indices[i];
            }
        }
    }
}
