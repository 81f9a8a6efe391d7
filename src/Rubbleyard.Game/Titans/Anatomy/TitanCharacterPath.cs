/*
 * Watches one voxel part for carving and turns each report into a titan death, an impact effect
 * and, on a bleeding part, a lasting drip. OnStart fills in references left unset and subscribes
 * OnCarved, which does the rest whenever the voxel object reports its remaining share.
 */
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Settings;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Voxels;

namespace Rubbleyard.Game.Titans.Anatomy;

/// <summary>A voxel part of a titan. Whichever part is worn down far enough, the titan dies.</summary>
public sealed class TitanCharacterPath : Component
{
    /// <summary>The drip is made for a person.</summary>
    private const float DripScale = 4;

    public TitanControllerManager? controllerManager;
    public VoxelObject? voxelObject;

    /// <summary>The part bleeds.</summary>
    public bool requireForAlive;
    public float deathThreshold = 0.3f;

    public bool hasDrip { get; private set; }

    protected override void OnStart()
    {
        voxelObject ??= Object.Require<VoxelObject>();
        controllerManager ??= Transform.Root.Object.Get<TitanControllerManager>();
        voxelObject.onDestructionPercentage += OnCarved;
    }

    private void OnCarved(Vector3 point, float strength, float shareLeft)
    {
        // With the default threshold, a share of 0.3 or less kills, whether or not the part
        // bleeds. Death clears isAlive, so further carving of this or another part can't trigger
        // it again.
        if (shareLeft <= deathThreshold && controllerManager is { isAlive: true })
        {
            controllerManager.Death();
        }

        EffectPoolManager effects = EffectPoolManager.Instance;
        effects.CreatImpactVfx(MaterialLevel.human, point, Dice.Direction());
        if (requireForAlive && !hasDrip && Setting.Instance.currentSetting.bloodOn)
        {
            // Set only once a drip is really made, so a part first carved with blood off can still
            // start dripping on a later hit.
            hasDrip = true;
            SceneObject drip = effects.bodyBloodDriping.Create(Transform.Position, Quaternion.Identity, Transform);
            drip.Transform.LocalScale = new(DripScale);
        }
    }
}
