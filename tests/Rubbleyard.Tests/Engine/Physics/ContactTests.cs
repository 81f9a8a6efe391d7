/*
 * Checks how contacts and trigger overlaps are reported, and which settings let one body pass
 * through another. The tests build a scene with the helpers of PhysicsTest, attach listeners or
 * change a setting, then advance time through Host and assert on what the listeners gathered or on
 * where a body ended up. Events arrive while Host runs, so listeners must be attached before the
 * step that raises them. Expected speeds and heights follow from free fall at 9.81 m/s².
 */
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Tests.Engine.Physics;

public class ContactTests : PhysicsTest
{
    [Fact]
    public void ALandingIsReportedOnceToBothSidesWithTheSpeedFromBeforeIt()
    {
        // The crate's underside starts at 5 m, so it lands at √(2 × 9.81 × 5) ≈ 9.9 m/s. With a
        // mass of 2 that takes an impulse of about 19.8, the middle of the range asserted below.
        var (floor, crate) = (Floor(), Crate(new Vector3(7, 5.5f, 0), mass: 2));
        var (began, ended) = (new List<Contact>(), 0);
        crate.ContactBegan += began.Add;
        floor.ContactBegan += began.Add;
        crate.ContactEnded += _ => ended++;
        // Heavy drag set from inside the callback changes the crate's motion at once. The reported
        // velocity must still be the one from before the landing.
        crate.ContactBegan += _ => crate.Drag = 20;

        Assert.True(Host.PlayUntil(() => began.Count > 0));

        var seenByCrate = Assert.Single(began, contact => contact.Other == floor);
        Assert.Single(began, contact => contact.OtherBody == crate);
        Near.Equal(Vector3.Up, seenByCrate.Normal);
        Near.Equal(Vector3.Up * 9.9f, seenByCrate.RelativeVelocity, 0.4f);
        // The contact may be reported at a corner of the crate's underside, which is √0.5 ≈ 0.71 m
        // from its middle, hence the tolerance of 0.8.
        Near.Equal(new Vector3(7, 0, 0), seenByCrate.Point, 0.8f);
        Assert.InRange(seenByCrate.Impulse, 15, 25);
        Host.Play(2);
        // Ends counted while the crate settled don't matter here. From zero, lifting it off the
        // floor must add exactly one.
        ended = 0;
        crate.Position = new Vector3(0, 9, 0);
        Host.Step(3);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void AContinuousShellHitsAThinWallAndHearsOfItThere()
    {
        // The wall's near face is at z = 30.9. At 200 m/s the shell crosses its 0.2 m in a
        // thousandth of a second, so without Continuous it could pass between two steps.
        Block(new Vector3(0, 0, 31), new Vector3(10, 10, 0.2f));
        var shell = Crate(Vector3.Zero, 0.2f);
        (shell.Continuous, shell.Velocity) = (true, Vector3.Forward * 200);
        var reports = new List<(Contact Contact, Vector3 Position)>();
        // The position is read inside the callback, because by the end of the run the shell may
        // have bounced away from where it struck.
        shell.ContactBegan += contact => reports.Add((contact, shell.Transform.Position));

        Host.Play(0.4f);

        Assert.InRange(reports[0].Contact.Point.Z, 30.8f, 31f);
        Assert.InRange(reports[0].Position.Z, 30.3f, 31f);
        Assert.InRange(reports[0].Contact.RelativeVelocity.Length(), 190, 201);
        Assert.True(shell.Position.Z < 31);
    }

    [Fact]
    public void ABlastSizedTriggerHearsEveryPieceThatItReachesOnceAndNothingInTheCornersOfItsBox()
    {
        // The floor counts as inside too, since the ball dips 3 m below its top.
        var floor = Floor();
        var zone = new SceneObject("Zone");
        zone.Transform.Position = new Vector3(0, 5, 0);
        var ball = zone.Add(new SphereCollider { Radius = 8, IsTrigger = true });
        var heard = new List<Collider>();
        ball.TriggerEntered += heard.Add;

        // On the ground 4.9 m below its centre the ball reaches 6.3 m out. Chips, crates and fixed blocks lie on and across
        // the lines where the ball's reach is cut up, inside and just outside.
        var (inside, outside) = (new List<Collider> { floor }, new List<Collider>());
        foreach (var at in new[] { 0f, 4f, -4f, 6f, -6f, 2f })
        {
            inside.Add(Chip(new Vector3(at, 0.1f, 0)));
            inside.Add(Crate(new Vector3(0, 0.5f, at), 0.5f).Object.Get<BoxCollider>()!);
            // Scaling both axes by 0.7 puts the block on the diagonal at nearly the same distance:
            // 6 gives 4.2 on each axis, 5.94 m out. The 0.75 used for the outside blocks turns 6.8
            // into 5.1 on each axis, 7.2 m out.
            inside.Add(Block(new Vector3(at * 0.7f, 0.1f, at * 0.7f), new Vector3(0.2f)));
        }

        foreach (var at in new[] { 6.8f, -6.8f, 8.5f })
        {
            outside.Add(Chip(new Vector3(at, 0.1f, 0)));
            outside.Add(Block(new Vector3(at * 0.75f, 0.1f, at * 0.75f), new Vector3(0.2f)));
        }

        // A wall of boxes in one collider that runs out of the ball through three of its columns.
        inside.Add(Grid(new GridBox(0, 0, 0, 16, 4, 4), new GridBox(16, 0, 0, 16, 4, 4), new GridBox(48, 0, 0, 16, 4, 4)));

        Host.Step(2);

        // Comparing sets alone would hide a collider that was heard twice, so the counts are
        // compared first.
        Assert.Equal(inside.Count, heard.Count);
        Assert.Equal(inside.ToHashSet(), heard.ToHashSet());
        Assert.DoesNotContain(heard, outside.Contains);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABladeMovedByHandThroughAWallEntersStaysAndLeaves(bool isTrigger)
    {
        // Two chunks meet at x = 0.5 inside a wall 1 m thick. Crossing from one to the other must
        // not count as leaving and entering again, because both belong to one collider.
        Grid(new GridBox(0, 0, 0, 2, 8, 8), new GridBox(2, 0, 0, 2, 8, 8));
        var blade = Block(new Vector3(-1, 1, 1), new Vector3(0.2f));
        blade.IsTrigger = isTrigger;
        var body = blade.Object.Add(new Body { IsKinematic = true });
        var story = "";
        body.TriggerEntered += _ => story += "E";
        body.TriggerStayed += _ => story += "S";
        body.TriggerExited += _ => story += "X";
        body.ContactBegan += _ => story += "e";
        body.ContactStayed += _ => story += "s";
        body.ContactEnded += _ => story += "x";

        for (var frame = 0; frame < 30; frame++)
        {
            // Thirty moves of 0.1 m take the blade from x = -1 to x = 2, so it starts and ends
            // clear of the wall.
            blade.Transform.Position += Vector3.Right * 0.1f;
            Host.Step();
        }

        // Capitals stand for trigger events and small letters for contacts, so the pattern also
        // fails if an event of the wrong kind turns up.
        Assert.Matches(isTrigger ? "^ES+X$" : "^es+x$", story);
    }

    [Theory]
    [InlineData("nothing", false)]
    [InlineData("layers", true)]
    [InlineData("pair", true)]
    [InlineData("group", true)]
    [InlineData("query only", true)]
    [InlineData("trigger", true)]
    [InlineData("disabled", true)]
    public void WhatLetsABodyFallThrough(string reason, bool fallsThrough)
    {
        // The table's top is at 0.5, so a crate that lands rests near y = 1. One that falls freely
        // for 1.5 s drops about 11 m, and the sign of its height tells the two apart.
        var (table, crate) = (Block(Vector3.Zero, new Vector3(4, 1, 4)), Crate(new Vector3(0, 2, 0)));
        var tableBody = table.Object.Add(new Body { IsKinematic = true });
        table.Object.Layer = reason == "layers" ? Layers.PresetGhost : Layers.Default;
        table.Ignore(crate, reason == "pair");
        // Sharing a group lets the bodies pass through each other, and any object will do as the
        // group. In the other cases both groups are null, which must not count as shared.
        tableBody.Group = crate.Group = reason == "group" ? this : null;
        (table.QueryOnly, table.IsTrigger, table.Enabled) = (reason == "query only", reason == "trigger", reason != "disabled");

        Host.Play(1.5f);

        Assert.Equal(fallsThrough, crate.Position.Y < 0);
    }

    [Theory]
    [InlineData("lightest contact", false, true)]
    [InlineData("lightest contact", true, true)]
    [InlineData("heavier crate", true, false)]
    [InlineData("group", true, true)]
    [InlineData("layer", true, true)]
    public void ASettingChangedInFlightDecidesWhetherABodyFallsThrough(string setting, bool inFlight, bool fallsThrough)
    {
        var table = Block(Vector3.Zero, new Vector3(4, 1, 4)).Object.Add(new Body { IsKinematic = true });
        var crate = Crate(new Vector3(0, 2, 0), mass: 2);
        void Change()
        {
            if (setting == "group")
            {
                table.Group = crate.Group = this;
                return;
            }

            if (setting == "layer")
            {
                crate.Object.Layer = Layers.Intangible;
                return;
            }

            // The crate's mass of 2 is under this threshold, so the table lets it through. Raised
            // to 8, the mass is above it and the crate lands.
            table.LightestContact = 5;
            if (setting == "heavier crate")
            {
                crate.Mass = 8;
            }
        }

        if (!inFlight)
        {
            Change();
        }

        Host.Play(0.1f);
        if (inFlight)
        {
            // After 0.1 s the crate has fallen only about 0.05 m, so the change comes well before
            // it could touch the table.
            Assert.True(crate.Position.Y > 1.8f);
            Change();
        }

        Host.Play(1.5f);

        Assert.Equal(fallsThrough, crate.Position.Y < 0);
    }

    [Fact]
    public void AListenerMaySwitchOffAndDestroyWhatItTouches()
    {
        var floor = Floor();
        // Crates 1 m wide at a spacing of 0.9 m overlap their neighbours, so they touch each other
        // as well as the floor when the listener destroys them all.
        var crates = Enumerable.Range(0, 5).Select(i => Crate(new Vector3(i * 0.9f, 1, 0))).ToList();
        floor.ContactBegan += _ => crates.ForEach(crate =>
        {
            crate.Object.SetActive(false);
            crate.Object.Destroy();
        });

        Host.Play(1);

        Assert.Equal(0, Simulation.Current.DynamicBodyCount);
    }

    /// <summary>
    /// Makes a small body in the rubble group. It returns the collider rather than the body,
    /// because the trigger test compares colliders.
    /// </summary>
    private static BoxCollider Chip(Vector3 centre)
    {
        var chip = Block(centre, new Vector3(0.2f));
        chip.Object.Add(new Body { Mass = 0.5f, Group = Rubble.Group });
        return chip;
    }
}
