/*
 * Checks three developer helpers in a headless host: a component that writes a sample voxel file,
 * a bomb that pushes bodies away, and an inspector that logs stored voxels. A test builds its
 * scene by hand, steps or plays the host, then reads the result from disk, body velocities or the
 * host's log. No state passes between tests, because each builds its own host.
 */
using Rubbleyard.Content.Effects;
using Rubbleyard.Engine.Hosting;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Demos;
using Rubbleyard.Game.Voxels.Loading;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Files;

namespace Rubbleyard.Tests.Game.Demos;

public sealed class DeveloperToolTests
{
    [Fact]
    public void The_sample_file_has_its_own_layout()
    {
        using var folder = new TempFolder();
        using var host = new HeadlessHost(new RunOptions { PackagedFolder = folder.Root });
        new SceneObject("Writer").Add<VoxelDataProcessor>();
        host.Step();

        byte[] file = File.ReadAllBytes(folder["complexVoxelData.vox"]);
        Assert.Equal(5072, file.Length);
        Assert.Equal([.. "VOX"u8, 150, .. BitConverter.GetBytes(5064), 0, 0, 0, 0, .. "SIZE"u8, 12], file[..17]);
        // Palette entries take four bytes, and here red, green and blue hold the same number.
        Assert.Equal([7, 7, 7, 255], file[68..72]);
        Assert.Equal([.. "XYZI"u8, .. BitConverter.GetBytes(4000), 0, 0, 0, 0, 0, 0, 1, 26], file[1064..1080]);
        // Records of four bytes start at 1072 and run z fastest, so position (8, 8, 8) is record
        // 888. Its colour 612 wraps at 256 to 100.
        Assert.Equal([8, 8, 8, 3 * 204 % 256], file.AsSpan(1072 + 4 * 888, 4).ToArray());
        Assert.Contains($"Voxel data saved to: {folder["complexVoxelData.vox"]}", host.Log.Infos);
    }

    [Fact]
    public void A_bomb_pushes_by_distance_and_never_without_bound()
    {
        using var host = new HeadlessHost();
        Body[] bodies = [Floating(0), Floating(0.001f), Floating(2), Floating(-4), Floating(9)];
        var bomb = new SceneObject("Bomb");
        bomb.Add(new Demo_Bomb { radius = 5, force = 2, particle = BlastEffects.Small.AddTo(bomb) });
        host.PlayUntil(bomb.IsGone, 1);

        // With force 2 the speed is 2 divided by the distance: 1 at two metres, -0.5 at minus
        // four. At 0.001 that would be 2000, but 20 is the cap. The body at the centre has no
        // direction to go, and the one at nine metres lies beyond the radius.
        Assert.Equal([0, 20, 1, -0.5f, 0], bodies.Select(body => MathF.Round(body.Velocity.X, 2)));
    }

    [Fact]
    public void The_inspector_logs_only_when_asked()
    {
        using var host = new HeadlessHost();
        var dot = new VoxelData(new Int3(2, 1, 1)) { [new Int3(1, 0, 0)] = new Voxel(10, 20, 30) };
        var inspector = new SceneObject("Inspector").Add(new Test { ByteStored = new ByteStored(VoxWriter.Write(dot)) });
        host.Step();
        inspector.Extrart();

        // Comparing the whole list also proves that the step before the call logged nothing.
        Assert.Equal(
            [$"Position : {Vector3.Zero}", $"Voxel Position : {Vector3.UnitX}   color :{new Vector4(10, 20, 30, 255)}"],
            host.Log.Infos);
    }

    /// <summary>A body of one kilogram that passes through the others.</summary>
    private static Body Floating(float x)
    {
        var ball = new SceneObject("Ball") { Layer = Layers.Projectile };
        ball.Transform.Position = Vector3.Right * x;
        ball.Add(new SphereCollider { Radius = 0.2f });
        return ball.Add(new Body { Mass = 1, UsesGravity = false });
    }
}
