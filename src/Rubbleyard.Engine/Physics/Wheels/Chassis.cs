namespace Rubbleyard.Engine.Physics.Wheels;

/// <summary>The wheels of one body. They are solved together before each step, so that none has the last word.</summary>
internal sealed class Chassis(Body body)
{
    private const int Iterations = 4;

    /// <summary>
    /// Wheels are no contacts of the solver's, so a sleeping vehicle has to look whether its ground is still there.
    /// </summary>
    private const int StepsBetweenLooks = 20;

    private readonly List<Tyre> tyres = [];

    public bool HasWheels => tyres.Count > 0;

    public void Add(WheelCollider wheel)
    {
        if (tyres.Count == 0)
        {
            Simulation.Current.Wheeled.Add(this);
        }

        tyres.Add(new Tyre(wheel));
        body.Carrier?.ApplySettings();
    }

    public void Remove(WheelCollider wheel)
    {
        if (tyres.RemoveAll(tyre => tyre.Wheel == wheel) > 0 && tyres.Count == 0)
        {
            Simulation.Current.Wheeled.Remove(this);
            body.Carrier?.ApplySettings();
        }
    }

    public void Step()
    {
        if (body.Carrier is not { IsDynamic: true } carrier
            || carrier.Colliders.Find(static part => part.IsSolid) is not { } hull)
        {
            return;
        }

        if (body.IsAsleep)
        {
            Doze(carrier, hull);
        }
        else
        {
            Solve(carrier, hull);
        }
    }

    private void Solve(Carrier carrier, Collider hull)
    {
        var share = body.Mass / tyres.Count;
        foreach (var tyre in tyres)
        {
            tyre.FindGround(carrier, hull);
            tyre.MeasureLoad(carrier, share);
        }

        // The solver would add gravity only after the tyres have had their say: a held vehicle would creep, and never sleep.
        carrier.Rigid.Data.Velocity += body.UsesGravity ? Simulation.Gravity * Clock.StepLength : Vector3.Zero;
        foreach (var tyre in tyres)
        {
            tyre.Support(carrier);
        }

        foreach (var tyre in tyres)
        {
            tyre.PrepareGrip(carrier);
        }

        for (var i = 0; i < Iterations * tyres.Count; i++)
        {
            tyres[i % tyres.Count].Grip(carrier);
        }

        if (tyres.Exists(static tyre => tyre.Wheel.MotorTorque != 0f))
        {
            body.Wake();
        }
    }

    private void Doze(Carrier carrier, Collider hull)
    {
        var looks = carrier.Simulation.StepCount % StepsBetweenLooks == 0;
        foreach (var tyre in tyres)
        {
            var lift = tyre.Wheel.Lift;
            tyre.Wheel.Spin = 0f;
            if (looks)
            {
                tyre.FindGround(carrier, hull);
            }

            if (tyre.Wheel.MotorTorque != 0f || Math.Abs(tyre.Wheel.Lift - lift) > 0.02f)
            {
                body.Wake();
            }
        }
    }
}
