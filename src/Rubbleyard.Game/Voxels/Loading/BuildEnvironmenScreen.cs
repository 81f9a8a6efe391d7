using Rubbleyard.Game.Core;

namespace Rubbleyard.Game.Voxels.Loading;

/// <summary>The screen that counts a map's models while they are built.</summary>
public sealed class BuildEnvironmenScreen : Singleton<BuildEnvironmenScreen>
{
    public SceneObject? loadObject;

    public void ChangeInfor(int current, int total)
    {
    }

    public void Close() => loadObject?.SetActive(false);
}
