using Rubbleyard.Engine.Storage;
using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Building.Presets;

/// <summary>A ready-made design: a .vox file with one model for each block type in it.</summary>
public sealed class BuildingPresetData
{
    private const string AuthoringFolder = "Assets/StreamingAssets/";

    public string Name = "";
    public Sprite? previewSprt;
    public byte[] storedBytes = [];

    /// <summary>The block type of each of the file's models.</summary>
    public Template[] prefabs = [];

    /// <summary>Where <see cref="GetModelData"/> finds the file among the packaged ones.</summary>
    public string modelPath = "";

    public void OnValidate() => modelPath = modelPath.Replace(AuthoringFolder, "");

    /// <exception cref="FileNotFoundException">No such file is packaged.</exception>
    public void GetModelData() =>
        storedBytes = PackagedFiles.ReadBytes(modelPath) ?? throw new FileNotFoundException("No such packaged file.", modelPath);
}
