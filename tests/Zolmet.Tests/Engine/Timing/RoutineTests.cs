/*
 * Checks when routines run, resume, pause and fail. The async local functions start at once when
 * called and go on as the engine steps, or as a source is completed by hand. Several tests write
 * markers into a list, so the order of entries shows where in the frame each wait ended.
 */
namespace Zolmet.Tests.Engine.Timing;

public sealed class RoutineTests : EngineTests<HeadlessEngine>
{
    [Fact]
    public void A_routine_runs_to_its_first_real_wait_and_continues_its_awaiter_inline()
    {
        var gate = new RoutineSource<int>();
        var reached = false;
        var routine = Twice();
        // The condition already holds, so that wait does not suspend and the body reaches the gate
        // during the call.
        Assert.True(reached);
        Assert.Equal(RoutineStatus.Pending, routine.Status);

        gate.Succeed(21);

        // No step lies between Succeed and this line, so 2 · 21 must have been computed inside
        // Succeed.
        Assert.Equal(42, routine.Result);

        async Routine<int> Twice()
        {
            await Wait.Until(() => true);
            reached = true;
            return 2 * await gate.Routine;
        }
    }

    [Fact]
    public void A_routine_outlives_the_component_that_began_it_and_each_wait_ends_in_its_place()
    {
        List<string> calls = [];
        // The probe writes into a list of its own and so leaves calls to the routine.
        var owner = Entity.Create("owner").Add(new HookProbe([]));
        var routine = Follow();
        Assert.Equal(["until"], calls);
        owner.Entity.Destroy();
        engine.Step();

        // One step carries the routine through both the next frame and the end of that same frame.
        Assert.Equal(["until", "next frame", "end of frame"], calls);
        // The variable still refers to the object; OrNone turns the destroyed component into null.
        Assert.Null(owner.OrNone());
        engine.Await(routine, timeoutSeconds: 1);
        Assert.Equal("later", calls[^1]);

        async Routine Follow()
        {
            await Wait.Until(() => true);
            calls.Add("until");
            await Wait.NextFrame();
            calls.Add("next frame");
            await Wait.EndOfFrame();
            calls.Add("end of frame");
            await Wait.Seconds(0.5f);
            calls.Add("later");
        }
    }

    [Fact]
    public void A_pause_stops_physics_and_scaled_waits_but_not_updates_and_unscaled_waits()
    {
        List<string> calls = [];
        Entity.Create("a").Add(new HookProbe(calls, perFrame: true));
        Time.Scale = 0;
        Routine scaled = Wait.Seconds(0.5f),
            unscaled = Wait.UnscaledSeconds(0.5f),
            both = Wait.All(scaled, unscaled);

        // One real second outlasts the unscaled wait of 0.5, while scaled time has not moved, so
        // the combined wait stays open too.
        engine.StepSeconds(1);
        Assert.Equal((false, true, false), (scaled.IsCompleted, unscaled.IsCompleted, both.IsCompleted));
        Assert.Contains("a.update", calls);
        Assert.DoesNotContain("a.physics", calls);

        Time.Scale = 2;
        // At double speed the remaining 0.5 scaled seconds take 0.25 real ones, within the
        // timeout.
        engine.Await(both, timeoutSeconds: 0.3f);
        // About 25 physics steps fit into 0.5 scaled seconds. The count covers the whole list,
        // which holds none from the pause.
        Assert.InRange(calls.Count(call => call == "a.physics"), 24, 27);
    }

    [Fact]
    public void A_throw_reaches_the_awaiter_and_is_logged_only_without_one()
    {
        Assert.Equal("caught", engine.Await(Catch()));
        Assert.Empty(engine.Logged.Errors);

        // Nobody awaits this routine, so its exception has to show up in the log once the step
        // reaches the end of the frame.
        Throw("lost").Forget();
        engine.Step();
        engine.Logged.ExpectError("lost");

        static async Routine Throw(string message)
        {
            // Waiting first makes the exception arrive after the call has returned, so it must
            // travel through the routine.
            await Wait.EndOfFrame();
            throw new FormatException(message);
        }

        static async Routine<string?> Catch()
        {
            try
            {
                await Throw("caught");
                return null;
            }
            catch (FormatException exception)
            {
                return exception.Message;
            }
        }
    }
}
