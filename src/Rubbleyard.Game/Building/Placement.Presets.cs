using Rubbleyard.Game.Building.Presets;

namespace Rubbleyard.Game.Building;

// Laying out the ghosts of presets, and following them.
public sealed partial class Placement
{
    private const float QuarterTurn = 90;

    public Template presetShowPrefab = null!;
    public BuildCue? completeCue;

    /// <summary>Every ghost that was shown since building mode began, also those that are gone.</summary>
    public List<SceneObject> totalPresets { get; } = [];

    /// <summary>The ghost that is being positioned.</summary>
    public SceneObject? currentCreat { get; private set; }

    /// <summary>The ghost that guides the aim.</summary>
    public PresetBuildingObject? currentPreset { get; private set; }

    public void SetPresetShow(BuildingPresetData preset)
    {
        SetPresetClear();
        currentCreat = presetShowPrefab.Create();
        currentCreat.Require<PresetBuildingObject>().CreatMesh(preset);
        totalPresets.Add(currentCreat);

        // The aim rests while a ghost is positioned, and its last cell must not take a block.
        ClearAim();
        currentPreset = null;
    }

    public void RotateClick()
    {
        if (currentCreat?.Transform is { } ghost)
        {
            float quarters = (MathF.Round(ghost.Angles.Y / QuarterTurn) + 1) % 4;
            ghost.Angles = ghost.Angles with { Y = quarters * QuarterTurn };
        }
    }

    /// <summary>Leaves the ghost where it is. From now on it guides.</summary>
    public void PlacePreset() => currentCreat = null;

    public void SetPresetClear()
    {
        currentCreat?.Destroy();
        currentCreat = null;
    }

    private Vector3 AskPreset(PresetBuildingObject ghost, Vector3 point)
    {
        Vector3 corner = ghost.GetPresetNearlestPostion(point, out Template? presetBlock, out bool completed);
        if (presetBlock is not null && presetBlock != currentBlock)
        {
            SelectBlock(presetBlock);
        }

        if (completed)
        {
            ghost.Object.Destroy();
            currentPreset = null;
            completeCue?.PlayAt(point);
        }

        return corner;
    }

    private void RemovePresets()
    {
        totalPresets.ForEach(ghost => ghost.Destroy());
        totalPresets.Clear();
        (currentCreat, currentPreset) = (null, null);
    }
}
