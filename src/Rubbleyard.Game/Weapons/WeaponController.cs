using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Core;
using Rubbleyard.Voxels;

namespace Rubbleyard.Game.Weapons;

/// <summary>Base of everything that can be held: it lies free in the world, or is carried in first or third person.</summary>
public abstract class WeaponController : Component
{
    public float tpsPreparingTime = 0.5f;
    public bool Pickupable = true;
    public bool IsDragControllable = true;
    public AttachCategories attachCategories;
    public ATMode ATMode;
    public bool useIK;
    public MaterialLevel attackLevel;
    public int damage;
    public float damageRadius = 0.5f;
    public float attackDuration = 0.25f;
    public Sprite? crosshair;
    public AnimationClip? tps_preparing;
    public AnimationClip? tps_attack;
    public Body? rb;
    public FirstPersonPose? firstPersonPose;

    /// <summary>Which hand socket a holder uses.</summary>
    public enum AttachCategories
    {
        None,
        Ranged,
        Stable,
        Explosive,
    }

    public string wpId => Object.Name;

    public IWeaponeHolder? holder { get; set; }

    public ControlMode controlMode { get; set; } = ControlMode.TPS;

    public bool isAttackHolding { get; set; }

    /// <summary>False once a fuse has been lit.</summary>
    public bool IsAvaiable { get; protected set; } = true;

    /// <summary>What this weapon's hits skip: its holder's own body.</summary>
    public List<Collider> igroneColliders { get; set; } = [];

    /// <summary>The weapon's own solid colliders.</summary>
    public List<Collider> objectColliders { get; } = [];

    public virtual void SetAttack() => isAttackHolding = true;

    public virtual void TpsAttackStart() { }

    public virtual void TpsAttackEnd() { }

    public virtual void TpsAttackTrigger() { }

    public virtual void ApplyFps()
    {
        controlMode = ControlMode.FPS;
        firstPersonPose?.Show(true);
        SetLayer(Layers.HeldWeapon);
    }

    public virtual void AppyTps()
    {
        controlMode = ControlMode.TPS;
        firstPersonPose?.Show(false);
        SetLayer(Layers.Default);
    }

    public virtual void SetUnAttack() => isAttackHolding = false;

    public virtual void Holding()
    {
        rb?.Constraints = Freeze.All;
        Enable(objectColliders, false);
    }

    public virtual void Release()
    {
        SetUnAttack();
        rb?.Constraints = Freeze.None;
        Enable(objectColliders, true);
        SetLayer(Layers.Default);
        igroneColliders.Clear();
        holder = null;
        controlMode = ControlMode.None;
    }

    /// <summary>Sets off a weapon that nobody holds.</summary>
    public virtual void Active() { }

    /// <summary>Moves what is drawn of the weapon to a layer. Its colliders sit on other objects and keep theirs.</summary>
    public void SetLayer(int layer, SceneObject? branch = null)
    {
        var parts = (branch ?? Object).GetAllInChildren<Component>(includeInactive: true);
        foreach (var view in parts.Where(part => part is MeshView or EffectView))
        {
            view.Object.Layer = layer;
        }
    }

    // Not at the start: a weapon from a stand is in the hand before its first frame.
    protected override void OnCreate() =>
        objectColliders.AddRange(Object.GetAllInChildren<Collider>().Where(collider => collider.Object.Tag != Tags.Trigger));

    protected override void OnDestroy()
    {
        holder?.WeaponeClear();
        holder = null;
    }

    /// <summary>Takes the weapon out of the simulation for the first-person hand, or gives it back.</summary>
    protected void SetLoose(bool loose, List<Collider> colliders)
    {
        Enable(colliders, loose);
        rb?.IsKinematic = !loose;
    }

    private static void Enable(List<Collider> colliders, bool enabled)
    {
        foreach (var collider in colliders)
        {
            collider.Enabled = enabled;
        }
    }
}
