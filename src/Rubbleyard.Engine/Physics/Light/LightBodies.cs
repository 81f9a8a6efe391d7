using Jitter2.LinearMath;
using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Physics.Light;

/// <summary>
/// Steps the light bodies: lone boxes of <see cref="Rubble.Group"/>, such as the chips of a street that comes down. They
/// never touch each other, so each one is moved against the rest of the world on its own, side by side on the solver's
/// threads, and the solver only carries them along with gravity and their drag. A blast makes tens of thousands of them, and
/// pairing each with the boxes of the buildings and the ground in the solver cost more than everything else in a frame.
/// </summary>
internal sealed class LightBodies
{
    /// <summary>Below this many moving chips, waking the workers costs more than they save.</summary>
    private const int ChipsWorthThreads = 256;

    private const int ChipsPerTask = 64;

    /// <summary>What a spinning body may reach beyond the solver's box of a step before, in metres.</summary>
    private const float FootholdMargin = 0.05f;

    /// <summary>How near a chip must lie to a place that changed to be woken by it.</summary>
    private const float WakingReach = 0.05f;

    /// <summary>Slower than this, in metres and radians a second, a body only settles where it lies.</summary>
    private const float ShiftingSpeed = 0.1f;

    private const float ShiftingSpin = 0.2f;

    private readonly List<Carrier> moving = [];
    private readonly List<JBoundingBox> vacated = [];
    private readonly SideBySide sideBySide = new(ChipsWorthThreads, ChipsPerTask);
    private readonly Moves moves;
    private Touch[] touches = [];

    private readonly Simulation simulation;

    public LightBodies(Simulation simulation)
    {
        this.simulation = simulation;
        moves = new Moves(this);
    }

    public Footholds Footholds { get; } = new();

    public Sleepers Sleepers { get; } = new();

    /// <summary>A body that the solver has just put to sleep: a chip joins those at rest.</summary>
    public void NoteAsleep(Carrier carrier)
    {
        if (carrier.IsLight)
        {
            Sleepers.Add(carrier.Colliders[0].Pieces[0]);
        }
    }

    /// <summary>A solid piece left from here: a chip at rest on it would go on hanging in the air.</summary>
    public void NoteVacated(in JBoundingBox box) => vacated.Add(box);

    public void Step(List<Carrier> awake)
    {
        WakeWhereChanged(awake);
        GatherMoving();
        if (moving.Count == 0)
        {
            return;
        }

        if (touches.Length < moving.Count * LightStep.TouchesPerChip)
        {
            touches = new Touch[moving.Count * LightStep.TouchesPerChip * 2];
        }

        Run();
        Settle();
    }

    private void GatherMoving()
    {
        moving.Clear();
        foreach (var rigid in simulation.World.RigidBodies.Active)
        {
            if (rigid.Tag is not Carrier { IsRemoved: false } carrier)
            {
                continue;
            }

            if (carrier.IsLight)
            {
                moving.Add(carrier);
                Sleepers.Remove(carrier.Colliders[0].Pieces[0]);
            }
            else
            {
                FollowFootholds(carrier);
            }
        }
    }

    /// <summary>The solver has moved the body, and light bodies must find it where it is now.</summary>
    private void FollowFootholds(Carrier carrier)
    {
        var reach = FootholdMargin + (carrier.Rigid.Velocity.Length() * Clock.StepLength);
        foreach (var collider in carrier.Colliders)
        {
            foreach (var piece in collider.Pieces)
            {
                Footholds.Follow(piece, reach);
            }
        }
    }

    private void Run() => sideBySide.Run(moves, moving.Count);

    /// <summary>What a chip did to others, handed on in the chips' order so that every run is the same.</summary>
    private void Settle()
    {
        for (var i = 0; i < moving.Count; i++)
        {
            for (var k = 0; k < LightStep.TouchesPerChip; k++)
            {
                ref var touch = ref touches[i * LightStep.TouchesPerChip + k];
                if (touch.Other is { } other)
                {
                    Hand(moving[i], other, touch);
                    touch = default;
                }
            }
        }
    }

    private void Hand(Carrier chip, Piece other, in Touch touch)
    {
        var struck = other.Carrier;
        if (struck is { IsDynamic: true, IsRemoved: false } && touch.Impulse > 0f)
        {
            Push(struck, touch);
        }

        var piece = chip.Colliders[0].Pieces[0];
        if (piece.Owner.WantsContacts || other.Owner.WantsContacts)
        {
            simulation.Contacts.SenseLight(piece, other, touch);
        }
    }

    /// <summary>
    /// Hands a chip's push back to the body it struck. Each chip reckons with the body as it was before the step, so a
    /// swarm that strikes it at once would add up to far more than any of them could give: in one step, chips together
    /// speed a body up no more than the fastest of them came at it.
    /// </summary>
    private void Push(Carrier struck, in Touch touch)
    {
        ref var data = ref struck.Rigid.Data;
        var push = -touch.Normal * touch.Impulse;
        var gain = push * (Vector3)data.InverseMassVector;
        var closing = Math.Max(Vector3.Dot(touch.RelativeVelocity, touch.Normal), 0f);
        var share = struck.TakePushes(simulation.StepCount, closing, gain.Length());
        if (share <= 0f)
        {
            return;
        }

        data.Velocity += (JVector)(gain * share);
        var arm = touch.Point - (Vector3)data.Position;
        data.AngularVelocity += JVector.Transform((JVector)Vector3.Cross(arm, push * share), data.InverseInertiaWorld);
        struck.Rigid.SetActivationState(true);
    }

    /// <summary>Chips at rest feel nothing, so those where the world changed are woken to look again.</summary>
    private void WakeWhereChanged(List<Carrier> awake)
    {
        foreach (var box in vacated)
        {
            WakeNear(box);
        }

        vacated.Clear();
        foreach (var carrier in awake)
        {
            if (carrier is { IsLight: false, IsRemoved: false, IsDynamic: true, Body.IsGuided: false } && IsShifting(carrier))
            {
                WakeAround(carrier);
            }
        }

        foreach (var carrier in simulation.Steered)
        {
            FollowFootholds(carrier);
            WakeAround(carrier);
        }
    }

    /// <summary>Whether an awake body moves enough to knock or leave what rests on it; one settling in place does not.</summary>
    private static bool IsShifting(Carrier carrier) =>
        carrier.Rigid.Velocity.LengthSquared() > ShiftingSpeed * ShiftingSpeed
        || carrier.Rigid.AngularVelocity.LengthSquared() > ShiftingSpin * ShiftingSpin;

    private void WakeAround(Carrier carrier)
    {
        foreach (var collider in carrier.Colliders)
        {
            foreach (var piece in collider.Pieces)
            {
                if (piece.IsSolid)
                {
                    WakeNear(piece.WorldBoundingBox);
                }
            }
        }
    }

    private void WakeNear(in JBoundingBox box)
    {
        var reach = new JVector(WakingReach);
        Sleepers.WakeNear(new JBoundingBox(box.Min - reach, box.Max + reach));
    }

    /// <summary>Moves a range of the moving chips.</summary>
    private sealed class Moves(LightBodies owner) : IRangeWork
    {
        public void Do(int first, int end) => new LightStep(owner.simulation, owner.touches).Move(owner.moving, first, end);
    }
}
