/*
 * Plays its sound and effect, strikes the nearest colliders through Blast, then destroys its
 * object; subclasses and hit orders decide when.
 */
using Rubbleyard.Engine.Audio;
using Rubbleyard.Game.Core.Feedback;

namespace Rubbleyard.Game.Weapons.Hits;

/// <summary>An explosive charge: it goes off once and takes its object with it.</summary>
public class ExploisionObject : AreaDamage
{
    public float exloisionRange = 1;
    public int maxRaycast = 10;
    public SoundClip? exploisionSound;
    public Template? ExploisionEffect;

    public bool HasExploded { get; private set; }

    protected override float Range => exloisionRange;

    public override void DoExploision()
    {
        if (HasExploded || IsDestroyed)
        {
            return;
        }

        // Set before the blast, so that a charge reached by its own blast or a neighbour's does
        // not go off twice.
        HasExploded = true;
        SoundManager.Instance.PlayFXSound(exploisionSound);
        if (ExploisionEffect?.CreateInactive() is { } effect)
        {
            // Placed while still inactive, so nothing in the effect starts up elsewhere.
            effect.Transform.Position = Transform.Position;
            effect.SetActive(true);
        }

        Blast(maxRaycast);
        Object.Destroy();
    }
}
