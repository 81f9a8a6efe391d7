using Rubbleyard.Engine.Cameras;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Flow;
using Rubbleyard.Game.Sandbox.Hud;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Game.Voxels.Destruction;

namespace Rubbleyard.Lab.Soak;

/// <summary>What must hold however the game is played.</summary>
internal sealed class SoakWatch
{
    // Far above what the fullest map holds, and soon reached by anything that is made again and again and never removed.
    // Fragments are left out: each goes when its time ends, and one bomb makes tens of thousands for some seconds.
    private const int ObjectLimit = 20_000;
    private const int CameraLimit = 3;
    private const long HeapLimit = 2L << 30;

    private int checksWithoutControl;
    private int objects;
    private int fragmentObjects;

    public ulong Hash { get; private set; } = 14695981039346656037;

    public int MostObjects { get; private set; }

    /// <summary>Whether a map is up and no window keeps the keys from its controls.</summary>
    public static bool IsPlaying =>
        MainCanvas.Exists && !Loading.Instance.isLoadingScreen
            && UiSystem.ControlFor(Key.E)?.Transform.IsWithin(MainCanvas.Instance.Transform) == true;

    public void Check()
    {
        (objects, fragmentObjects) = (0, 0);
        foreach (SceneObject root in Stage.Roots)
        {
            Visit(root.Transform);
        }

        MostObjects = Math.Max(MostObjects, objects - fragmentObjects);
        Demand(objects - fragmentObjects <= ObjectLimit, $"There are {objects - fragmentObjects} objects besides fragments");
        Demand(Roster<VirtualCamera>.Shared.Count <= CameraLimit, "Virtual cameras pile up");
        Demand(GC.GetTotalMemory(false) < HeapLimit || GC.GetTotalMemory(true) < HeapLimit, "Memory grows without bound");
        DemandVoxelsConserved();
        if (GameManager.Exists)
        {
            // A new scene and a destroyed body both take a frame to be dealt with, so one bad check is no failure.
            bool hasCamera = Camera.Main?.Object.Get<CameraDirector>()?.Live.IsAlive() == true;
            checksWithoutControl = hasCamera && HasControl() ? 0 : checksWithoutControl + 1;
            Demand(checksWithoutControl < 2,
                $"The player has no {(hasCamera ? "control" : "camera")} in {GameManager.Instance.controlMode}");
        }
    }

    private static bool HasControl()
    {
        GameManager game = GameManager.Instance;
        return MainCanvas.Instance.currentShowUIController is { IsLive: true }
            && (game.targetCamera ?? game.currentCamera)?.Follow.IfAlive()?.Object.IsActive == true
            && game.freelookController.IsLive == (game.controlMode == ControlMode.FPS);
    }

    /// <summary>
    /// Every voxel that was built is in a model, in a piece on show or in a piece whose time ended, unless its whole model or
    /// piece was taken away, as a removed spawn is.
    /// </summary>
    private static void DemandVoxelsConserved()
    {
        var (inModels, inPieces) = VoxelLedger.CountHeld();
        var ledger = VoxelLedger.Current;
        Demand(inModels + inPieces == ledger.Owed, $"Voxels are not conserved: {inModels} in models and {inPieces} in pieces, "
            + $"where {ledger.Built} built, less {ledger.Ended} whose time ended, {ledger.TakenAway} taken away and "
            + $"{ledger.Waiting} waiting to show, leave {ledger.Owed}");
    }

    private static void Demand(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new SoakFailure($"{otherwise}.");
        }
    }

    private void Visit(Transform transform)
    {
        objects++;
        fragmentObjects += transform.Root.Object.Get<VoxelFragment>() is null ? 0 : 1;
        (Vector3 position, Quaternion turn) = (transform.LocalPosition, transform.LocalRotation);
        if (!float.IsFinite(position.Length() + turn.Length()))
        {
            throw new SoakFailure($"{transform.Object.Path} has a pose that is not finite.");
        }

        foreach (float value in (ReadOnlySpan<float>)[position.X, position.Y, position.Z, turn.X, turn.Y, turn.Z])
        {
            Hash = (Hash ^ BitConverter.SingleToUInt32Bits(value)) * 1099511628211;
        }

        transform.Children.ForEach(Visit);
    }
}
