/*
 * Checks where a VoxelObject gets its voxels, fragments, pivot and mesh, and how a scene loader
 * works through a list of models. The run looks for packaged files in a temporary folder, so a
 * test decides what a model's path finds by writing files there. Unbuilt gives a model that draws
 * on StartDrawVoxel or once the host steps, while Built gives one already told to draw. Hits go on
 * over several steps, so each Strike is followed by Settle before voxels, fragments or meshes are
 * compared.
 */
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Game.Voxels.Loading;
using Rubbleyard.Game.Voxels.Settings;
using Rubbleyard.Tests.Voxels;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Files;

namespace Rubbleyard.Tests.Game.Voxels;

public sealed class ModelLoadingTests : VoxelTest
{
    private readonly TempFolder packaged;

    public ModelLoadingTests()
        : this(new TempFolder())
    {
    }

    /// <summary>
    /// The folder must exist before the base constructor reads the run's options, and an instance
    /// field cannot be assigned from a constructor body until the base has run. The public
    /// constructor therefore makes the folder and passes it through this one, which both hands over
    /// its path and keeps it for Dispose.
    /// </summary>
    private ModelLoadingTests(TempFolder folder)
        : base(new RunOptions { PackagedFolder = folder.Root }) => packaged = folder;

    public override void Dispose()
    {
        packaged.Dispose();
        base.Dispose();
    }

    [Fact]
    public void The_asset_goes_before_the_cache_and_the_cache_before_the_packaged_file()
    {
        // Draws a new model on each call, so the result depends only on the sources present at
        // that moment. The sources hold 1, 2 and 3 voxels, and the returned count thus names the
        // one that was used.
        int Draw(ByteStored? asset)
        {
            var model = Unbuilt(asset, model => (model.path, model.destructible) = ("House.vox", false));
            model.StartDrawVoxel(null);
            return model.GetVoxelCount();
        }

        // Sources are added from the last choice to the first and none is taken away, so each
        // later draw shows the new source winning over the earlier ones. This draw comes first
        // because its warning has to be the only one in the log.
        Assert.Equal(0, Draw(null));
        Assert.Equal("File with path House.vox not found! \n Checked path: House.vox", Assert.Single(Host.Log.Warnings));
        File.WriteAllBytes(packaged["House.vox"], VoxWriter.Write(Grids.Solid(1, 1, 1)));
        Assert.Equal(1, Draw(null));
        new SceneObject("Cache").Add<ByteController>().keyValuePairs["House.vox"] = VoxWriter.Write(Grids.Solid(2, 1, 1));
        Assert.Equal(2, Draw(null));
        Assert.Equal(3, Draw(Asset(Grids.Solid(3, 1, 1))));
    }

    [Theory]
    [InlineData("0", true, true, 1, Layers.Default)]
    [InlineData("", true, true, 2, Layers.Default)]
    [InlineData(null, false, true, 3, Layers.Default)]
    [InlineData(null, false, false, 4, Layers.Fragment)]
    public void Fragments_come_from_the_first_source_that_has_them(string? custom, bool asset, bool file, int size, int layer)
    {
        // The file holds two models, and buildModel 1 with buildEntire off picks the second, which
        // has four voxels. That is why House_1.txt belongs to it and House_0.txt does not, and why
        // the asset's second entry, "0,1", is the one that applies.
        var bytes = VoxWriter.Write(Grids.Solid(1, 1, 1), Grids.Solid(2, 2, 1));
        File.WriteAllBytes(packaged["House.vox"], bytes);
        File.WriteAllText(packaged[file ? "House_1.txt" : "House_0.txt"], "0,1,2");
        var model = Unbuilt(asset ? new ByteStored(bytes, "0", "0,1") : null);
        (model.path, model.customFragment, model.buildEntire, model.buildModel) = ("House.vox", custom, false, 1);
        model.StartDrawVoxel(null);

        Strike(model, 0);
        Settle(model);
        // The size names the source: 1 is the custom string, 2 the asset, 3 the text file. With no
        // source left, the strike frees all four voxels as one piece, which lies on the Fragment
        // layer instead of the default one.
        Assert.Equal((size, layer), (Fragments.Single().VoxelCount, Fragments.Single().Object.Layer));
    }

    [Fact]
    public void Later_models_go_on_siblings_that_share_the_listeners_and_the_asset_s_fragments()
    {
        var (completions, hits) = (0, 0);
        // A semicolon parts fragments and a comma parts the voxels of one, so the second model's
        // three voxels form the fragments 0,1 and 2. A strike on its cell 0 must release both 0
        // and 1.
        var first = Unbuilt(new ByteStored(VoxWriter.Write(Grids.Solid(1, 1, 1), Grids.Solid(3, 1, 1)), "0", "0,1;2"));
        first.StartDrawVoxel(() => completions++);
        // The listener is added to the first model only, and after drawing has begun, yet the hit
        // on the second must reach it. The completion callback still runs once for the two models
        // together.
        first.onDestruction += (_, _) => hits++;
        var second = Stage.FindAll<VoxelObject>()[1];
        Assert.Equal("Wall submodel 2/VoxelModel 1", second.meshFiler!.Object.Path);

        Strike(second, 0);
        Settle(second);
        Assert.Equal([0, 1], Fragments.Single().fragment);
        Assert.Equal((1, 1), (completions, hits));
    }

    /// <summary>
    /// Expected points are in cells, before the scale of 2. The 4 by 3 by 2 grid stands with its
    /// third axis up and its second running backwards, so for Center cell 0 lies at 0.5 - 2 = -1.5,
    /// 0.5 - 1 = -0.5 and 1.5 - 0.5 = 1.
    /// </summary>
    [Theory]
    [InlineData(PivotType.Standard, -0.5f, 0.5f, 0.5f)]
    [InlineData(PivotType.Center, -1.5f, -0.5f, 1)]
    [InlineData(PivotType.Min, 0.5f, 0.5f, -0.5f)]
    public void The_pivot_is_set_once_and_damage_does_not_move_it(PivotType pivot, float x, float y, float z)
    {
        var model = Built(Grids.Solid(4, 3, 2), model => (model.pivotType, model.objectScale) = (pivot, 2));
        // This takes away the corner around cell 0, so a pivot worked out again from the remaining
        // voxels would shift the point checked below.
        Strike(model, 0, reach: 2.5f);
        Settle(model);
        Near.Equal(new Vector3(x, y, z) * 2, CellPoint(model, 0));
    }

    [Fact]
    public void Copies_share_one_mesh_until_one_is_damaged_and_a_mesh_only_copy_is_not_solid()
    {
        var asset = Asset(Grids.Solid(3, 1, 1));
        var (hit, spared) = (Unbuilt(asset), Unbuilt(asset, model => model.meshOnly = model.startWithPhysics = true));
        Host.Step();
        Assert.Same(hit.meshFiler!.Mesh, spared.meshFiler!.Mesh);
        Assert.Null(spared.Object.GetInChildren<Tangible>());

        Strike(hit, 0);
        Settle(hit);
        // The damaged copy needs a mesh of its own by now: a remesh written into the shared one
        // would shrink the spared copy to two cells as well.
        Assert.Equal((2, 2f), (hit.GetVoxelCount(), hit.meshFiler.Mesh!.Bounds.Size.X));
        Assert.Equal((3, 3f), (spared.GetVoxelCount(), spared.meshFiler.Mesh!.Bounds.Size.X));
    }

    [Fact]
    public void A_first_mesh_that_deactivation_cut_short_is_made_up_for_and_may_outgrow_16_bit_indices()
    {
        // In a checkerboard no two voxels share a face, so each shows six faces of four vertices.
        // Half of the 6912 cells are filled, which makes 3456 * 24 = 82944 vertices, more than
        // 16-bit indices can address.
        var checks = Grids.Of(new Int3(24, 24, 12), cell => (cell.X + cell.Y + cell.Z) % 2 == 0 ? Grids.Red : Voxel.Empty);
        var model = Unbuilt(null, model => (model.meshOnly, model.destructible) = (true, false));
        model.DrawVoxelFile(VoxReader.Read(VoxWriter.Write(checks)));
        // Switching the object off straight after the draw interrupts the first mesh, and the
        // steps pass while it is inactive. Only a model that starts the mesh again on activation
        // can settle with one.
        model.Object.SetActive(false);
        Host.Step(3);
        model.Object.SetActive(true);
        Settle(model);
        Assert.True(model.meshFiler!.Mesh!.Needs32BitIndices);
        Assert.Equal(checks.CountActive() * 24 - 1, model.meshFiler.Mesh.Indices.Max());
    }

    [Fact]
    public void The_loader_builds_one_model_at_a_time_and_goes_on_past_those_that_fail()
    {
        var block = Grids.Solid(2, 1, 1);
        // Between two good models stand a broken fragment string, a missing asset, bytes that are
        // no vox file and a grid that yields no voxels. These four make up the four warnings
        // counted at the end.
        ByteStored?[] assets = [Asset(block), Asset(block, "0;x"), null, new([1, 2, 3]), Asset(Grids.Drawn(".")), Asset(block)];
        var screen = new SceneObject("Screen").Add(new BuildEnvironmenScreen { loadObject = new SceneObject("Cover") });
        var loader = new SceneObject("Loader").Add<LoadVoxelSceneHelper>();
        var models = assets.Select(asset => loader.Enlist(Unbuilt(asset))).ToArray();
        models[1].Object.Name = "Chapel";

        Host.Play(0.9f);
        Assert.False(models[0].Object.IsActive);
        Assert.True(Host.PlayUntil(() => loader.count == 1));
        // The last model is still off when the first has been counted, which shows that the loader
        // does not switch them all on together.
        Assert.False(models[^1].Object.IsActive);
        Assert.True(Host.PlayUntil(() => !screen.loadObject!.IsActive, 1));

        Host.Log.ExpectError("Chapel");
        Assert.Equal([2, 0, 0, 0, 0, 2], models.Select(model => model.GetVoxelCount()));
        Assert.Equal(4, Host.Log.Warnings.Count(warning => warning.StartsWith("The map goes on without")));
    }

    [Theory]
    [InlineData(GenerationType.Normal, false)]
    [InlineData(GenerationType.Fast, false)]
    [InlineData(GenerationType.Safe, true)]
    public void Each_mesher_remeshes_a_damaged_model_with_the_indices_asked_for(GenerationType type, bool wide)
    {
        var model = Built(Grids.Solid(3, 1, 1), model => (model.generationType, model.use32BitInt) = (type, wide));
        Settle(model);
        Assert.Equal(wide, model.meshFiler!.Mesh!.Needs32BitIndices);

        Strike(model, 1);
        Settle(model);
        // Losing the middle voxel leaves two that do not touch, with 24 vertices each. So few
        // vertices never need wide indices, so the width can only come from use32BitInt.
        Assert.Equal((2 * 24, wide), (model.meshFiler.Mesh!.VertexCount, model.meshFiler.Mesh.Needs32BitIndices));
    }

    [Fact]
    public void An_asset_is_handed_over_later_and_a_missing_one_as_nothing()
    {
        File.WriteAllBytes(packaged["House.vox"], VoxWriter.Write(Grids.Solid(2, 1, 1)));
        var model = Unbuilt(null);
        // Nullable counts let a callback that was given no document leave an entry, so a missing
        // file differs from a callback that never ran.
        List<int?> voxels = [];
        model.LoadAsset("House.vox", document => voxels.Add(document?.Models[0].Voxels.Count));
        model.LoadAsset("Shed.vox", document => voxels.Add(document?.Models[0].Voxels.Count));
        Assert.Empty(voxels);

        Host.Step(3);
        Assert.Equal([2, null], voxels);
        Host.Log.ExpectError("Vox file not found!");
    }
}
