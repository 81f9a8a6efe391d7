/*
 * Parses the stored bytes once at start and uses the result twice, first for the log and then for
 * the drawing. Each voxel costs a log line, so a large model writes a long log before it appears.
 */
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Game.Voxels.Loading;
using Rubbleyard.Voxels.Files;

namespace Rubbleyard.Game.Demos;

/// <summary>An inspector: logs every voxel of a stored model, and draws it.</summary>
public sealed class Build : Component
{
    private const int DrawnVersion = 150;

    public required ByteStored byteStored;
    public Material _material = Material.Voxel;

    protected override void OnStart()
    {
        VoxDocument document = VoxReader.Read(byteStored.voxel_bytes);
        VoxelObject model = new SceneObject("Inspected model").Add(new VoxelObject { material = _material });
        Log.Info($"{document.VersionNumber}");
        foreach (VoxShape shape in document.Models)
        {
            Log.Info($"{shape.Position}   {shape.Size} {shape.Id} {shape.IsCopy}{shape.Name} {shape.Voxels.Count}");
            foreach (VoxCell voxel in shape.Voxels)
            {
                Log.Info($"{voxel.GlobalPosition} {voxel.Color} {voxel.Position}");
            }
        }

        // The changed version goes into a copy of the document: the log above shows the file's own
        // number, the drawing gets 150.
        model.DrawVoxelFile(document with { VersionNumber = DrawnVersion });
    }
}
