/*
 * Gets voxel models from wherever their bytes are. Find works at once, trying the owner's asset,
 * the cache and the packaged files in turn, and yields parsed models. LoadAsset is a coroutine
 * that reads on a worker and passes a document to its callback.
 */
using Rubbleyard.Engine.Storage;
using Rubbleyard.Voxels.Files;

namespace Rubbleyard.Game.Voxels.Loading;

/// <summary>Finds the models of a <see cref="VoxelObject"/>: in its asset, else the cache, else the packaged files.</summary>
internal static class ModelSources
{
    /// <summary>Null, after a warning, when there is no such file or it can't be read.</summary>
    public static IReadOnlyList<IntactModel>? Find(VoxelObject owner)
    {
        try
        {
            // Models parses on first use, so it has to be read inside the try for unsound bytes to
            // end in the warning below.
            return (owner.voxelData ?? Cached(owner.path) ?? Packaged(owner))?.Models;
        }
        catch (InvalidDataException refusal)
        {
            Log.Warning($"The voxel model of {owner.Object.Path} can't be read: {refusal.Message}");
            return null;
        }
    }

    public static IntactModel Fill(VoxShape shape)
    {
        try
        {
            // Mesh and hull are worked out later, on demand, so only errors from filling the grid
            // are caught here.
            return new IntactModel(shape);
        }
        catch (VoxelOutsideGridException error)
        {
            var (x, y, z) = error.Cell;
            Log.Warning($"Error sorting Voxel Array! \n Voxel: {error.VoxelNumber}, Array Position: {x}/{y}/{z}"
                + error.Message + error.StackTrace);
            // Rethrown after logging, so the caller still has to deal with the failure.
            throw;
        }
    }

    /// <summary>Reads a packaged file on a worker, and hands over its document, or null when it holds none.</summary>
    public static IEnumerator<Wait> LoadAsset(string path, Action<VoxDocument?> callback)
    {
        var request = Job.Start(() => Request(path));
        yield return Wait.Until(() => request.IsDone);
        var (bytes, failure) = request.Complete();
        if (failure is not null)
        {
            Log.Error($"Error loading web request: {failure.GetType().Name}, {failure.Message}");
        }

        if (bytes is null)
        {
            Log.Error("Vox file not found!");
        }

        // The callback runs after a failed read too, with null, so whoever waits for it is not
        // left hanging.
        callback(VoxReader.TryRead(bytes, out var document, out _) ? document : null);
    }

    private static (byte[]? Bytes, Exception? Failure) Request(string path)
    {
        try
        {
            return (PackagedFiles.ReadBytes(path), null);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // An expected read error travels back as a value, so that LoadAsset can log it; other
            // exceptions come out of Complete.
            return (null, failure);
        }
    }

    /// <summary>
    /// Each call wraps the bytes anew, so objects that share a cached path each parse it, unlike
    /// those that share an asset.
    /// </summary>
    private static ByteStored? Cached(string? path) =>
        path is not null && ByteController.Exists && ByteController.Instance.keyValuePairs.TryGetValue(path, out var bytes)
            ? new ByteStored(bytes)
            : null;

    private static ByteStored? Packaged(VoxelObject owner)
    {
        if (!PackagedFiles.Exists(owner.path))
        {
            Log.Warning($"File with path {owner.path} not found! \n Checked path: {owner.path}");
            return null;
        }

        owner.Trace("Reading Model...");
        return new ByteStored(PackagedFiles.ReadBytes(owner.path) ?? []);
    }
}
