namespace Zolmet.Tests.Content.Maps;

public sealed class LootBoxReachTests
{
    private const float BodyRadius = 0.3f;

    /// <summary>A gap that a player sees between the character and a box, short of walking into it.</summary>
    private const float Gap = 0.45f;

    [Fact]
    public void Every_box_on_Orchard_Road_is_found_from_a_step_away_and_F_opens_it()
    {
        using var game = HeadlessGame.InLevel(SceneIds.OrchardRoad);
        var boxes = Component.FindEvery<InteractableLootbox>();
        Assert.NotEmpty(boxes);

        var unreached = new List<string>();
        foreach (var box in boxes)
            if (!IsFoundFromAStepAway(game, box))
                unreached.Add($"{box.Entity.Name} at {box.Entity.Position}");
        Assert.Empty(unreached);

        var crate = boxes.First(box => box.displayNameKey == "Box_Supplies");
        Assert.True(IsFoundFromAStepAway(game, crate));
        // A tap that falls within one frame, as it does at a low frame rate.
        Devices.PostKey(Key.F, isDown: true);
        Devices.PostKey(Key.F, isDown: false);
        game.StepUntil(() => View.ActiveView is LootView, 5, "the crate's contents");
    }

    /// <summary>
    /// Stands the character a gap off each side of the box in turn, aiming away from it, until it stands on open ground
    /// where no nearer thing answers instead.
    /// </summary>
    private static bool IsFoundFromAStepAway(HeadlessGame game, InteractableLootbox box)
    {
        // What stops no one, such as a heap on the floor, is walked onto and so reached.
        if (box.Entity.GetAllInChildren<Collider>().FirstOrDefault(collider => !collider.IsTrigger) is not { } body)
            return true;
        foreach (var side in new[] { Vector3.Right, Vector3.Left, Vector3.Forward, Vector3.Back })
        {
            var outwards = (box.Entity.Rotation * side).Flat.Normalized;
            var surface = body.ClosestPoint(body.Bounds.Center + outwards * 5);
            var stand = (surface + outwards * (BodyRadius + Gap)) with { Y = box.Entity.Position.Y };
            game.Character.SetPosition(stand);
            game.Character.SetAimPoint(stand + outwards * 3);
            game.Step(2);
            var here = game.Character.Entity.Position;
            var isPushedAside = (here - body.ClosestPoint(here)).Flat.Length() < BodyRadius + Gap - 0.05f;
            var found = game.Character.interactAction.InteractTarget;
            if (found == box)
                return true;
            if (!isPushedAside && found is null)
                return false;
        }
        return true;
    }
}
