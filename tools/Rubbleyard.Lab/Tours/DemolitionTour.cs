/*
 * Breaks buildings in five scenes of growing size and measures what is left. The first four each
 * lay a yard through StandAt, which sets up a camera with a hammer that turns taps into hits, and
 * then put up one building. Tower and mill are hit at random spots by Batter until they give way,
 * while the last scene uses the real map and a bomb. Voxel counts, physics bodies and probes
 * through the holes decide whether the damage is right.
 */
using Rubbleyard.Content.Maps;
using Rubbleyard.Content.Models;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Game.Voxels.Destruction;
using Rubbleyard.Game.Weapons.Explosives;
using Rubbleyard.Lab.Harness;
using Rubbleyard.Lab.Voxels;

namespace Rubbleyard.Lab.Tours;

/// <summary>Buildings chip, crumble, collapse and topple, and an atomic bomb levels a street.</summary>
public sealed class DemolitionTour : Tour
{
    /// <summary>
    /// Strength and range of a hit, handed to the hammer by StandAt. The tower uses a pair of its
    /// own between these two.
    /// </summary>
    private static readonly (float Strength, float Range) Bullet = (0.25f, 0.9f);
    private static readonly (float Strength, float Range) Blast = (8, 2.2f);

    private static List<VoxelFragment> Chips => Stage.FindAll<VoxelFragment>();

    protected override void Play()
    {
        ChipWall();
        BreachCottage();
        CutTower();
        ToppleMill();
        LevelTheVillage();
    }

    private void ChipWall()
    {
        StandAt(new Vector3(2.5f, 2.2f, -5.5f), Vector3.Up * 1.3f, Bullet);
        var wall = YardModels.Wall.Building(new SceneObject("Plot"));
        var through = new Ray(new Vector3(0, 1.8f, -2), Vector3.Forward);
        // The same ray must hit now and miss later; without this first check a misplaced ray would
        // pass as a hole.
        Step("a wall stands", () => Player.Until(() => Probe.Ray(through, 4, out _)));
        Dictionary<VoxelFragment, float> heights = [];
        Step("it is chipped", () =>
        {
            for (var shot = 0; shot < 4; shot++)
            {
                // The four shots form a square: x is -0.3 or 0.3, and the whole-number division
                // shot / 2 gives heights 1.5, 1.5, 2 and 2. The ray at height 1.8 runs through its
                // middle.
                Player.Tap(new Vector3(shot % 2 * 0.6f - 0.3f, 1.5f + shot / 2 * 0.5f, -0.2f));
                // TryAdd keeps the height at which a chip was first seen, so later shots do not
                // overwrite it once the chip has fallen.
                Chips.ForEach(chip => heights.TryAdd(chip, chip.Body.WorldCenterOfMass.Y));
                Player.Wait(0.1f);
            }

            ExpectBetween(3, 8, Chips.Count);
        });
        Step("the chips drop, with no push, and rest in the hole or on the ground", () =>
        {
            Player.Until(() => Chips.TrueForAll(chip => chip.Body.IsAsleep), 4);
            // A chip that ended above its first height would have been pushed upwards.
            Chips.ForEach(chip => ExpectBetween(0.05f, heights[chip], chip.Body.WorldCenterOfMass.Y));
            Expect(Chips.Exists(chip => chip.Body.WorldCenterOfMass.Y < 0.5f), "a chip on the ground");
            Chips.ForEach(chip => ExpectBetween(0, 3, chip.Body.WorldCenterOfMass.Flat.Length()));
            var loose = Stage.FindAll<LoosePiece>().Sum(piece => piece.VoxelCount);
            // No voxel may vanish or double: what stands and what lies loose must add up to the
            // wall as built.
            ExpectEqual(wall.initialVoxelCount, wall.GetVoxelCount() + loose);
            Expect(!Probe.Ray(through, 4, out _, LayerSet.Of(Layers.Building)), "a ray to pass through the hole in the wall");
        });
    }

    private void BreachCottage()
    {
        StandAt(new Vector3(-6, 3, -10), Vector3.Up * 2.5f, Blast);
        Yard.Raise("Cottage");
        Step("a blast opens a cottage", () =>
        {
            Player.Frames();
            Player.Tap(new Vector3(-2.4f, 1.4f, -3));
            Player.Wait(0.25f);
            Snapshot("rubble flies");
            Player.Wait(2);
            var inward = new Ray(new Vector3(-2.4f, 1.4f, -5), Vector3.Forward);
            // A ball of radius 0.5 travels 2.5 from z = -5, so it passes the tapped face at z = -3
            // and ends inside.
            Expect(!Probe.Sphere(inward, 0.5f, 2.5f, out _, LayerSet.Of(Layers.Building)), "room for a person");
        });
    }

    private void CutTower()
    {
        StandAt(new Vector3(9, 13, -25), Vector3.Up * 11.5f, (3, 1.4f));
        var tower = Yard.Raise("Clock tower");
        // Small debris is of the same type, so only a piece of more than 1000 voxels counts as the
        // top.
        static VoxelStruct? Spire() => Stage.FindAll<VoxelStruct>().Find(debris => debris.VoxelCount > 1000);
        // Only faces in a band one unit high are hit, which cuts the shaft through in one place.
        Step("a tower is cut through", () => Batter(tower, point => point.Y is > 12.6f and < 13.6f, () => Spire() is not null));
        Step("its top drops", () =>
        {
            // Read before the wait, so that the later height can be compared with it; the top has
            // to come down by at least 1.
            var height = Spire()!.Body.WorldCenterOfMass.Y;
            Player.Wait(1.5f);
            ExpectBetween(1, height - 1, Spire()!.Body.WorldCenterOfMass.Y);
            Expect(tower.ObjectRigidbody!.IsKinematic, "the rest to stand");
        });
    }

    private void ToppleMill()
    {
        StandAt(new Vector3(-2, 6, -27), new Vector3(-5, 6, 0), Blast);
        var mill = Yard.Raise("Windmill");
        var hasLanded = false;
        // Hooked up before the first hit, so that a landing cannot be missed.
        mill.onLanded += _ => hasLanded = true;
        Step("a windmill is weakened", () =>
        {
            // The hits stay low and on one side. The mill has given way once its body is no longer
            // kinematic; while it has no body the pattern simply does not match.
            Batter(mill, point => point is { X: < 0.5f, Y: < 5 }, () => mill.ObjectRigidbody is { IsKinematic: false });
            Player.Wait(0.8f);
        });
        Step("it topples", () =>
        {
            Player.Until(() => hasLanded, 6);
            Player.Wait(0.3f);
            Snapshot("it crashes down");
            Player.Wait(2);

            // The model child's forward axis is the grid's Z, which stood upright.
            ExpectBetween(45, 150, mill.meshFiler!.Transform.Forward.AngleTo(Vector3.Up));
            ExpectBetween(1, 7, mill.ObjectRigidbody!.WorldCenterOfMass.Y);
        });
    }

    private void LevelTheVillage()
    {
        StartIn(MapScene.SkyGarden);
        // Taken before the blast, as the loss is measured against it.
        var before = VoxelLedger.CountHeld().InModels;
        Step("an atomic bomb goes off in the square", () =>
        {
            // Spawned from the catalogue, and set off where it lies as the benchmark does: the explosives tour throws one.
            Player.StandAt(new Vector3(0, 0.1f, 34), 180);
            var bomb = Player.Spawn("Atomic bomb", new Vector3(0, 0, 30)).Require<AtomicCtrl>();
            Player.Wait(0.8f);
            bomb.Transform.Position = new Vector3(0, 0.5f, 0);
            Player.LookAt(new Vector3(0, 3, 0));
            bomb.Active();
            Player.Frames();
        });
        Step("1 s after the blast", () => Player.Wait(1));
        Step("3 s after the blast", () => Player.Wait(2));
        Step("8 s after the blast, the street lies in rubble", () =>
        {
            // The waits add up: 1, 2 and 5 seconds make the 8 of the step's name.
            Player.Wait(5);
            var (inModels, inPieces) = VoxelLedger.CountHeld();
            Expect(before - inModels > 50_000, "the blast to bring down the houses");
            Expect(inPieces > 20_000, "the rubble to lie about");
            // Voxels in models and in pieces together must match the ledger, so rubble cannot be
            // lost unnoticed.
            ExpectEqual(VoxelLedger.Current.Owed, inModels + inPieces);
        });
    }

    /// <summary>Taps what still stands in a part of a building until something gives.</summary>
    private void Batter(VoxelObject building, Func<Vector3, bool> isTarget, Func<bool> hasGiven)
    {
        Player.Frames();
        // The condition is asked before each tap and for up to 0.1 s, so a building that has
        // already given way is not hit again.
        for (var taps = 0; !Player.TryUntil(hasGiven, 0.1f); taps++)
        {
            var view = building.meshFiler!;
            // The mesh is read afresh for each tap, because hits change it. It must hold four
            // positions per face; the point halfway between the first and the fourth is the one to
            // tap.
            var faces = view.Mesh!.Positions.Chunk(4).Select(quad => view.Transform.PointToWorld((quad[0] + quad[3]) / 2));
            var targets = faces.Where(isTarget).ToList();
            // Gives up after 60 taps or when no face is left in the part, which also keeps the
            // pick below from an empty list.
            Expect(taps < 60 && targets.Count > 0, $"{building.Object.Name} to give way");
            Player.Tap(Dice.Pick(targets));
        }
    }

    private static void StandAt(Vector3 eye, Vector3 target, (float Strength, float Range) weapon)
    {
        // The yard comes first and the camera is put into it, so callers raise their building only
        // after this call.
        Yard.Lay();
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.Position = eye;
        camera.Transform.Face(target);
        camera.Object.Add(new TapHammer(weapon.Strength, weapon.Range));
    }
}
