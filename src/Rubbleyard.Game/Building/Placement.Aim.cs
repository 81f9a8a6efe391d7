using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Building.Presets;
using Rubbleyard.Game.Sandbox.Touches;

namespace Rubbleyard.Game.Building;

// Finding the cell that the middle of the view, or a tap, points at.
public sealed partial class Placement
{
    public LayerSet layer;

    /// <summary>What the aim meets while a ghost is being positioned.</summary>
    public LayerSet presetPlaceLayer;
    public float maxDistance = 2;

    /// <summary>The lowest corner of the cell that the next block goes in.</summary>
    public Vector3 selectedPos { get; private set; }

    public bool validPoint { get; private set; }

    /// <summary>The block that an erase would remove.</summary>
    public SceneObject? deleteSelectedObject { get; private set; }

    protected override void OnStart() => TouchEventManager.Instance.FirstPointSingleClick += OnSingClick;

    protected override void OnPhysicsStep()
    {
        if (!IsActive || Camera.Main is not { } view)
        {
            return;
        }

        if (Cast(view.CentreRay, out Hit hit))
        {
            AimAt(hit);
        }
        else
        {
            ClearAim();
        }
    }

    private void OnSingClick(Vector2 _position)
    {
        if (IsActive && !TouchEventManager.Instance.lastClickOnUI && Camera.Main is { } view
            && Cast(view.RayThrough(_position), out Hit hit) && AimAt(hit))
        {
            SpawnClick();
        }
    }

    private bool Cast(Ray ray, out Hit hit) =>
        Probe.Ray(ray, maxDistance, out hit, currentCreat is null ? layer : presetPlaceLayer);

    private void ClearAim()
    {
        viewBlock.HideBlock();
        (deleteSelectedObject, validPoint, selectedPos) = (null, false, Vector3.Zero);
    }

    /// <summary>Tells whether there is now something to place or erase.</summary>
    private bool AimAt(in Hit hit)
    {
        SceneObject target = hit.Collider.Object;
        if (currentCreat is not null)
        {
            if (target.Tag == Tags.Ground)
            {
                currentCreat.Transform.Position = CornerBefore(hit);
            }

            return false;
        }

        if (isEarase)
        {
            deleteSelectedObject = target.Tag == Tags.Block ? target : null;
            return ShowCube(deleteSelectedObject is null ? null : viewBlock.GetBlockPosition(target));
        }

        selectedPos = Offer(hit);
        return validPoint = ShowCube(selectedPos == PresetBuildingObject.Nowhere ? null : selectedPos);
    }

    private Vector3 Offer(in Hit hit)
    {
        SceneObject target = hit.Collider.Object;
        bool isGhost = target.Layer == Layers.PresetGhost;
        currentPreset = isGhost ? target.Transform.Root.Object.Get<PresetBuildingObject>() : target.Get<Block>()?.preset;
        if (currentPreset is null)
        {
            return CornerBefore(hit);
        }

        // A ghost's missing voxel lies behind the face that was hit, and a block's missing neighbour before it.
        return AskPreset(currentPreset, hit.Point + hit.Normal * (isGhost ? -HalfBlock : HalfBlock));
    }

    private Vector3 CornerBefore(in Hit hit) => GetPlacePosition(hit.Point + hit.Normal * HalfBlock);

    private bool ShowCube(Vector3? corner)
    {
        if (corner is not { } position)
        {
            viewBlock.HideBlock();
            return false;
        }

        viewBlock.SetPosition(position);
        viewBlock.ShowBlock();
        return true;
    }
}
