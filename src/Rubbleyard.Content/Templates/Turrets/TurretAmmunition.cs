using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Models.Turrets;
using Rubbleyard.Content.Sounds;
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Characters.Turrets.Attacks;
using Rubbleyard.Game.Weapons.Hits;

namespace Rubbleyard.Content.Templates.Turrets;

/// <summary>What turrets launch and throw.</summary>
internal static class TurretAmmunition
{
    // With little wind, which would blow a fallen monster out of range.
    private static readonly Blast Burst = new(Radius: 3, Strength: 5, Damage: 150,
        Blasts.WithWind(BlastEffects.OfRadius(1.7f), radius: 2.5f, speed: 3), BlastSounds.Small);

    private static readonly Template Impact =
        new("Boulder impact", root => root.AddCharge<ExploisionObject>(Burst with { Strength = 6 }));

    public static Template Missile { get; } = Ammunition.RocketShapedLike(GunTurretModels.Missile, Burst);

    /// <summary>Heavy enough to bowl a monster over, and it bursts into flame where it lands.</summary>
    public static Template Boulder { get; } = new("Boulder", root =>
    {
        root.Layer = Layers.Projectile;
        root.Add(new SphereCollider { Radius = 0.24f });
        TrebuchetModels.Boulder.Show(root);
        FireEffects.Burning.Scaled(1.5f).AddTo(root, playing: true);
        var body = root.Add(new Body { Mass = 50 });
        var ball = root.Add(new BulletTurretCtrl { _rigidbody = body, _forcePlus = 1.03f });
        ball.Landed += point => Impact.Create(point, Quaternion.Identity).Require<ExploisionObject>().DoExploision();
    });
}
