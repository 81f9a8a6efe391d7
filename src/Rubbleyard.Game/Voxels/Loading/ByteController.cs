using Rubbleyard.Game.Core;

namespace Rubbleyard.Game.Voxels.Loading;

/// <summary>A scene's cache of .vox files by model path, asked before the packaged files are.</summary>
public sealed class ByteController : Singleton<ByteController>
{
    public Dictionary<string, byte[]> keyValuePairs { get; } = [];
}
