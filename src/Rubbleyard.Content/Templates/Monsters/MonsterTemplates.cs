using Rubbleyard.Content.Effects;
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Rigs;
using Rubbleyard.Content.Rigs.Humans;
using Rubbleyard.Content.Rigs.Monsters;
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Game.Characters.Monsters;
using Rubbleyard.Voxels;
using static Rubbleyard.Content.Sounds.CreatureSounds;
using Art = Rubbleyard.Content.Models.Monsters;

namespace Rubbleyard.Content.Templates.Monsters;

/// <summary>The three monsters. A blow pushes along its victim's normal, so a negative force throws the victim away.</summary>
public static class MonsterTemplates
{
    private static readonly Template Quake = Blasts.WithWind(PuffEffects.Slam, radius: 2.5f, speed: 6);

    private static readonly Effect Stars = new("Stars",
        Particles.Glitter.Scaled(2) with { Burst = 16, Colors = Particles.Hues(Palette.Yellow, Palette.White) },
        Particles.Shockwave with { Size = 2 });

    // The troll is the one a newcomer meets first: slower than a walking player and a dozen blows from a kill, so there is
    // time to run or to fight. It stops further off than its size needs, so that its swing stays out of the player's face.
    public static Template Troll { get; } = new MonsterKind(Art.Troll.Figure, TrollMoves.All, Speed: 2.5f, TrollRoar, TrollGroan)
    {
        Heart = HumanBones.Chest,
        HitPoint = new(0, 0.4f, 2.4f),
        Footfall = Stomp,
    }.As<MosterAiController>("Troll", troll =>
    {
        troll.monsterAttackDuration = 1.6f;
        troll.m_attackDistance = 4.2f;
        troll.attackRadius = 2;
        troll.Hits(MaterialLevel.metal, damage: 80, strength: 3, radius: 1.6f, force: -16);
        troll.attackFx = Quake;
        troll.attackSfx = Slam;
    });

    public static Template Chomper { get; } = new MonsterKind(
        Art.Chomper.Figure, ChomperMoves.All, Speed: 4.5f, ChomperRoar, ChomperWail)
    {
        Heart = HumanBones.Hips,
        HitPoint = new(0, 1.3f, 2.4f),
        Footfall = Stomp,
    }.As<MosterAiController>("Chomper", chomper =>
    {
        chomper.monsterAttackDuration = 0.95f;
        chomper.m_attackDistance = 3.6f;
        chomper.attackRadius = 1.3f;
        chomper.Hits(MaterialLevel.brick, damage: 110, strength: 1.5f, radius: 1, force: -6);
        chomper.attackParticals = [PuffEffects.Clash.AddTo(chomper.hitPoint.Object)];
        chomper.attackSfx = Bite;
    });

    public static Template Boggle { get; } = new MonsterKind(Art.Boggle.Figure, BoggleMoves.All, Speed: 4, Cackle, Deflate)
    {
        Heart = Art.Boggle.Lid,
        HitPoint = new(0, 1, 1.8f),
    }.As<SprunkisMonster>("Boggle", boggle =>
    {
        boggle.monsterAttackDuration = 0.85f;
        boggle.m_attackDistance = 2.7f;
        boggle.attackRadius = 1.2f;
        boggle.Hits(MaterialLevel.plaster, damage: 50, strength: 0.5f, radius: 0.7f, force: -12);
        boggle.attackParticals = [Stars.AddTo(boggle.hitPoint.Object)];
        boggle.attackSfx = Kick;
        boggle.jump = Boing;
        boggle.source = boggle.Object.Require<SoundSource>();
    });

    internal static IEnumerable<Figure> Figures => [Art.Troll.Figure, Art.Chomper.Figure, Art.Boggle.Figure];

    private static void Hits(
        this MosterAiController monster, MaterialLevel level, int damage, float strength, float radius, float force) =>
        (monster.attackLevel, monster.damage, monster.destructionStrength, monster.damageRadius, monster.attackForce) =
        (level, damage, strength, radius, force);
}
