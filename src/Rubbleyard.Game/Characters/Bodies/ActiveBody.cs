using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Settings;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Voxels;

namespace Rubbleyard.Game.Characters.Bodies;

/// <summary>A voxel body part on a bone: the way by which every attack reaches a character.</summary>
public abstract class ActiveBody : Component
{
    private const float CrumbleStrength = 0.5f;
    private const float CrumbleRange = 1;

    public int maxHealth;

    private float deltaAutoDestructionTime;
    private float AutoDestructionDuration;

    public VoxelObject voxelObject => field ??= Object.Require<VoxelObject>();

    public int currentHealth { get; set => field = Math.Max(value, 0); }

    public bool isAutoDestruction { get; private set; }

    public bool hasDrip { get; private set; }

    /// <summary>Carves and hurts the part. <paramref name="indirection"/> is the way that the hit travels.</summary>
    public virtual void TakeDamageToBody(
        Vector3 hitPosition,
        Vector3 indirection,
        float destructionStrength,
        float attackDuration,
        float attackForce,
        int damage,
        MaterialLevel attackLevel,
        float attackRadius)
    {
    }

    /// <summary>Pushes without harm.</summary>
    public virtual void AddForceToBody(Vector3 indirection, float attackForce, float attackDuration) { }

    /// <summary>Starts to crumble away, a little every few seconds.</summary>
    public void AutoDestruction()
    {
        AutoDestructionDuration = Dice.Range(5f, 10f);
        isAutoDestruction = true;
    }

    /// <summary>Counts the part as lost.</summary>
    public void DeadThisPath()
    {
        isAutoDestruction = false;
        OnLost();
    }

    protected abstract void OnLost();

    /// <summary>The model has taken a hit, and this share of its voxels is left.</summary>
    protected abstract void OnCarved(Vector3 pos, float percentage);

    protected void Bleed(Vector3 position)
    {
        if (!hasDrip && Setting.Instance.currentSetting.bloodOn)
        {
            hasDrip = true;
            EffectPoolManager.Instance.bodyBloodDriping.Create(position, Quaternion.Identity, Transform);
        }
    }

    protected override void OnStart() => voxelObject.onDestructionPercentage += (pos, _, percentage) => OnCarved(pos, percentage);

    protected override void OnFrame()
    {
        if (isAutoDestruction && (deltaAutoDestructionTime += Clock.Delta) > AutoDestructionDuration)
        {
            deltaAutoDestructionTime = 0;
            AutoDestructionDuration = Dice.Range(5, 10);
            var near = Transform.Position + Dice.InSphere();
            var point = voxelObject.ObjectCollider?.ClosestPoint(near) ?? near;
            voxelObject.AddDestruction(CrumbleStrength, point, Vector3.Zero, CrumbleRange);
        }
    }
}
