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

    /// <summary>Telling the active bodies apart is a few reads each, so it only gains from threads in larger shares.</summary>
    private const int BodiesWorthSorting = 2048;

    private const int BodiesPerSort = 1024;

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
    private readonly SideBySide sorting = new(BodiesWorthSorting, BodiesPerSort);
    private readonly Moves moves;
    private readonly Sorts sorts;
    private readonly SideBySide waking = new(BodiesWorthSorting, BodiesPerSort);
    private readonly Wakers wakers;
    private bool[] mayWake = [];
    private Touch[] touches = [];
    private Carrier?[] sorted = [];
    private Kind[] kinds = [];

    private readonly Simulation simulation;

    public LightBodies(Simulation simulation)
    {
        this.simulation = simulation;
        (moves, sorts, wakers) = (new Moves(this), new Sorts(this), new Wakers(this));
        Sleepers = new Sleepers(Chips);
    }

    public Footholds Footholds { get; } = new();

    public ChipIndex Chips { get; } = new();

    public Sleepers Sleepers { get; }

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

    /// <summary>
    /// Tells the active bodies apart side by side, since a blast keeps tens of thousands awake, then takes them in the
    /// solver's order so that every run is the same.
    /// </summary>
    private void GatherMoving()
    {
        moving.Clear();
        var count = simulation.World.RigidBodies.ActiveCount;
        if (sorted.Length < count)
        {
            (sorted, kinds) = (new Carrier?[count * 2], new Kind[count * 2]);
        }

        sorting.Run(sorts, count);
        for (var i = 0; i < count; i++)
        {
            switch (kinds[i])
            {
                case Kind.Chip:
                    moving.Add(sorted[i]!);
                    break;
                case Kind.WokenChip:
                    moving.Add(sorted[i]!);
                    Sleepers.Remove(sorted[i]!.Colliders[0].Pieces[0]);
                    break;
                case Kind.OutOfRoom:
                    RefileFootholds(sorted[i]!);
                    break;
            }

            sorted[i] = null;
        }
    }

    /// <summary>The solver has moved the body, and light bodies must find it where it is now.</summary>
    private void FollowFootholds(Carrier carrier)
    {
        if (WidenFootholds(carrier))
        {
            RefileFootholds(carrier);
        }
    }

    /// <summary>Widens the entries of a body's pieces by its step's motion, and tells whether any has left its room.</summary>
    private bool WidenFootholds(Carrier carrier)
    {
        var reach = FootholdMargin + (carrier.Rigid.Velocity.Length() * Clock.StepLength);
        var leaves = false;
        foreach (var collider in carrier.Colliders)
        {
            foreach (var piece in collider.Pieces)
            {
                leaves |= Footholds.Widen(piece, reach);
            }
        }

        return leaves;
    }

    private void RefileFootholds(Carrier carrier)
    {
        foreach (var collider in carrier.Colliders)
        {
            foreach (var piece in collider.Pieces)
            {
                Footholds.Refile(piece);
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

        // Most of the awake bodies are chips, and most of the rest have no chip at rest about them, which threads can tell.
        if (mayWake.Length < awake.Count)
        {
            mayWake = new bool[awake.Count * 2];
        }

        wakers.Set(awake);
        waking.Run(wakers, awake.Count);
        for (var i = 0; i < awake.Count; i++)
        {
            if (mayWake[i])
            {
                WakeAround(awake[i]);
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

    /// <summary>Whether a body moves enough to wake chips at rest, and any may lie about it; only reads, for any thread.</summary>
    private bool MayWakeAround(Carrier carrier)
    {
        if (carrier is not { IsLight: false, IsRemoved: false, IsDynamic: true, Body.IsGuided: false } || !IsShifting(carrier))
        {
            return false;
        }

        foreach (var collider in carrier.Colliders)
        {
            foreach (var piece in collider.Pieces)
            {
                if (piece.IsSolid && Sleepers.MayLieNear(Reached(piece.WorldBoundingBox)))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static JBoundingBox Reached(in JBoundingBox box)
    {
        var reach = new JVector(WakingReach);
        return new JBoundingBox(box.Min - reach, box.Max + reach);
    }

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

    private void WakeNear(in JBoundingBox box) => Sleepers.WakeNear(Reached(box));

    private enum Kind : byte
    {
        None,
        Chip,
        WokenChip,
        OutOfRoom,
    }

    /// <summary>
    /// Sorts a range of the active bodies into chips, chips that still lie among the sleepers, and the rest, whose footholds
    /// it widens; only those that left their room in the tree are left to file again in order.
    /// </summary>
    private sealed class Sorts(LightBodies owner) : IRangeWork
    {
        public void Do(int first, int end)
        {
            var active = owner.simulation.World.RigidBodies.Active;
            for (var i = first; i < end; i++)
            {
                var carrier = active[i].Tag as Carrier;
                owner.sorted[i] = carrier;
                owner.kinds[i] = carrier switch
                {
                    null or { IsRemoved: true } => Kind.None,
                    { IsLight: true } => carrier.Colliders[0].Pieces[0].IsResting ? Kind.WokenChip : Kind.Chip,
                    _ => owner.WidenFootholds(carrier) ? Kind.OutOfRoom : Kind.None,
                };
            }
        }
    }

    /// <summary>Tells, for a range of the awake bodies, which may wake chips at rest.</summary>
    private sealed class Wakers(LightBodies owner) : IRangeWork
    {
        private List<Carrier> awake = [];

        public void Set(List<Carrier> bodies) => awake = bodies;

        public void Do(int first, int end)
        {
            for (var i = first; i < end; i++)
            {
                owner.mayWake[i] = owner.MayWakeAround(awake[i]);
            }
        }
    }

    /// <summary>Moves a range of the moving chips.</summary>
    private sealed class Moves(LightBodies owner) : IRangeWork
    {
        public void Do(int first, int end) => new LightStep(owner.simulation, owner.touches).Move(owner.moving, first, end);
    }
}
