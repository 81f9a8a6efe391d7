/*
 * Shows loading progress as a bar and a text, updated by LoadVoxelSceneHelper after each model and
 * closed after the last.
 */
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Flow;

namespace Rubbleyard.Game.Voxels.Loading;

/// <summary>The screen that counts a map's models while they are built.</summary>
public sealed class BuildEnvironmenScreen : Singleton<BuildEnvironmenScreen>
{
    public Picture? filledImage;
    public Label? loadingText;
    public SceneObject? loadObject;

    public void ChangeInfor(int current, int total)
    {
        // The cast avoids integer division: 3 of 4 gives 0.75, not 0.
        var share = (float)current / total;
        filledImage?.Fill = share;
        loadingText?.Text = LoadingText.Exact(share);
    }

    public void Close() => loadObject?.SetActive(false);
}
