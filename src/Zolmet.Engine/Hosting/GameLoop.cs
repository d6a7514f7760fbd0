namespace Zolmet.Engine.Hosting;

/// <summary>The order of a frame. A host feeds the devices, calls <see cref="Tick"/>, and then draws if it can.</summary>
public static class GameLoop
{
    public static void Tick(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        Sketch.Clear();
        Devices.Update();

        while (Time.TakePhysicsStep())
        {
            HookSchedule.PhysicsSteps.Run();
            PhysicsWorld.Step(Time.PhysicsDelta);
        }

        Pathfinder.AnswerRequests();
        HookSchedule.Updates.Run();

        Stage.ApplyChanges();
        FrameWait.ResumeFromEarlierFrames();

        Tween.AdvanceAll();
        AnimatedComponent.AnimateAll();

        HookSchedule.LateUpdates.Run();
        CameraDirector.SyncAll();
        RenderWorld.LateUpdate();
        AudioEngine.Advance();
        UiSystem.UpdateLayout();

        FrameWait.ResumeAtEndOfFrame();
        Entity.DestroyDoomed();
        Routine.LogUnseenFaults();
    }
}
