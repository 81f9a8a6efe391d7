/*
 * Checks PaintedAssets.Store, which makes an asset from a grid and a shard size and keeps it as a
 * file in the cache folder. The host is created with a temporary data folder, which decides where
 * Store writes, so it must exist before the first call. The tests store, tamper with the folder
 * and store again, then compare the assets and what is on disk.
 */
using Rubbleyard.Engine.Hosting;
using Rubbleyard.Engine.Storage;
using Rubbleyard.Game.Voxels.Loading;
using Rubbleyard.Tests.Voxels;
using Rubbleyard.Voxels;

namespace Rubbleyard.Tests.Game.Voxels;

public sealed class PaintedAssetsTests : IDisposable
{
    private const float ShardSize = 3;

    private static readonly VoxelData House = Grids.Noise(new Int3(12, 9, 14), share: 0.7, colors: 3, seed: 5);

    private readonly TempFolder folder = new();
    private readonly HeadlessHost host;

    public PaintedAssetsTests() => host = new HeadlessHost(new RunOptions { DataFolder = folder.Root });

    private string Cache => folder[CacheShelf.FolderName];

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_kept_asset_is_the_one_that_painting_makes_and_is_read_without_being_written_again()
    {
        var fresh = PaintedAssets.Store(House, ShardSize);
        // Single also checks that one call leaves exactly one file behind.
        string entry = Directory.GetFiles(Cache, "*", SearchOption.AllDirectories).Single();
        var writtenAt = File.GetLastWriteTimeUtc(entry);
        // Moving the time back an hour makes a second write show even if both calls fall within
        // the clock resolution of the file system.
        File.SetLastWriteTimeUtc(entry, writtenAt.AddHours(-1));

        var kept = PaintedAssets.Store(House, ShardSize);

        AssertSame(fresh, kept);
        Assert.Equal(writtenAt.AddHours(-1), File.GetLastWriteTimeUtc(entry));
        // The shard size has to be part of what identifies an entry, or this call would get the
        // fragments kept for the other size.
        var otherDivision = PaintedAssets.Store(House, ShardSize + 1);
        Assert.NotEqual(fresh.voxelFragments, otherDivision.voxelFragments);
    }

    public static TheoryData<string> Damages => ["empty", "short", "magic", "digest", "payload", "tail"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_entry_is_made_again_and_replaced_with_a_sound_one(string damage)
    {
        var fresh = PaintedAssets.Store(House, ShardSize);
        string entry = Directory.GetFiles(Cache, "*", SearchOption.AllDirectories).Single();
        byte[] sound = File.ReadAllBytes(entry);
        File.WriteAllBytes(entry, Damage(sound, damage));

        AssertSame(fresh, PaintedAssets.Store(House, ShardSize));
        // The replacement equals the first file byte for byte, so an entry may hold nothing that
        // changes from one write to the next.
        Assert.Equal(sound, File.ReadAllBytes(entry));
        Assert.Empty(host.Log.Warnings);
    }

    [Fact]
    public void Entries_of_another_version_are_deleted_and_a_folder_that_cannot_be_written_is_no_failure()
    {
        string stale = Path.Combine(Cache, "models-0-old");
        Directory.CreateDirectory(stale);
        File.WriteAllText(Path.Combine(stale, "entry"), "old");
        File.WriteAllText(Path.Combine(Cache, "notes"), "not ours");

        PaintedAssets.Store(House, ShardSize);
        Assert.False(Directory.Exists(stale));
        Assert.True(File.Exists(Path.Combine(Cache, "notes")));

        Directory.Delete(Cache, recursive: true);
        // A file in the folder's place keeps any entry from being created below it, so both calls
        // have to make the asset afresh and still agree.
        File.WriteAllText(Cache, "a file where the folder should be");
        AssertSame(PaintedAssets.Store(Grids.Solid(3, 2, 2), ShardSize), PaintedAssets.Store(Grids.Solid(3, 2, 2), ShardSize));
    }

    /// <summary>
    /// Works on a copy, so the sound bytes stay fit for comparison. Cutting to 20 bytes ends inside
    /// the 36-byte header, while the payload case changes byte 36 + 40 = 76. XOR with a nonzero
    /// value changes the byte whatever it held. Each name in Damages needs a case here, since an
    /// unknown one returns the file intact.
    /// </summary>
    private static byte[] Damage(byte[] sound, string damage)
    {
        byte[] file = (byte[])sound.Clone();
        const int Header = 36;
        switch (damage)
        {
            case "empty": return [];
            case "short": return file[..20];
            case "tail": return file[..^7];
            case "magic": file[1] ^= 0x20; break;
            case "digest": file[10] ^= 1; break;
            case "payload": file[Header + 40] ^= 4; break;
        }

        return file;
    }

    private static void AssertSame(ByteStored expected, ByteStored actual)
    {
        Assert.Equal(expected.voxel_bytes, actual.voxel_bytes);
        Assert.Equal(expected.voxelFragments, actual.voxelFragments);
        Assert.Equal(expected.Models[0].Grid.Size, actual.Models[0].Grid.Size);
    }
}
