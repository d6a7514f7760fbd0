/*
 * Builds the fishing spot, the hoop and the crate of balls under the Burrow's root. The fishing
 * spot ties a camera, an Action_Fishing and a FishingPoint together, and its float follows along
 * through the action's static events. At the hoop a trigger inside the rim feeds a Basket, whose
 * onGoal reports the deed and sets off the confetti and the text.
 */
using Spots = Zolmet.Content.Maps.Home.Burrow.Spots;

namespace Zolmet.Content.Economy;

/// <summary>What the Burrow does for fun: the end of the jetty, and the hoop.</summary>
internal static class PastimeStations
{
    private static readonly Template Confetti = Particles.Brief(
        "Confetti",
        seconds: 1.5f,
        root =>
        {
            // Ten chips in each of three colours, so 30 to a goal.
            foreach (var color in (Color[])[Palette.Yellow, Palette.Red, Palette.Teal])
                root.Chips(10, color, size: 0.13f, speed: 6).Upwards();
            root.Sound("e_UI_Quest_Accept");
        }
    );

    public static void Build(Entity root)
    {
        AddFishingSpot(root.At(Spots.Jetty, "FishingSpot"));
        AddHoop(root.Furniture(CourtModels.Hoop, Spots.Hoop, 0.5f, 0.5f));
        AddBallCrate(root.Furniture(CourtModels.BallCrate, Spots.Hoop.Offset(right: -1.6f, forward: 0.4f), 0.6f, 0.6f));
    }

    private static void AddFishingSpot(Entity jetty)
    {
        var eye = jetty.Child("Camera", new Vector3(-32, 30, -6));
        // Target minus position gives the direction to look in, here (32, -29.7, 7.2). From some
        // 44 units away the narrow field of view of 12 takes in only about 9 units, enough for
        // both the jetty and the float.
        eye.LocalRotation = Quaternion.LookAlong(new Vector3(0, 0.3f, 1.2f) - eye.LocalPosition);
        var fishing = jetty.Add(
            new Action_Fishing
            {
                fishingCamera = eye.Add(new VirtualCamera { FieldOfView = 12 }),
                introTime = 0.7f,
                fishingWaitTime = 2.6f,
                catchTime = 0.7f,
                testCatchItem = ItemIds.Perch,
            }
        );
        // Set afterwards because the two refer to each other: the point needs the finished action,
        // and the action needs the point.
        fishing.fishingPoint = jetty.Add(
            new FishingPoint
            {
                Interactable = jetty.Station(new InteractableBase { zoomIn = false }, "Fishing_Prompt"),
                action = fishing,
                playerPoint = jetty,
            }
        );
        FishingFloat.AddTo(jetty.Child("Float", new Vector3(0, 0.06f, 3.4f)));
    }

    private static void AddHoop(Entity post)
    {
        // A child of its own, so that the Obstacle layer and the collider belong to the board and
        // not to the whole post.
        var solid = post.Child("Board");
        solid.Layer = GameLayers.Obstacle;
        solid.Add(new BoxCollider { Center = CourtModels.Board.Center, Size = CourtModels.Board.Size });

        // The rim itself is not solid, or a ball could come to rest on it, out of reach.
        var throat = post.Child("Throat", CourtModels.Rim);
        // As thin as 0.1 and lying in the rim's opening, so that a ball beside or under the hoop
        // does not touch it.
        throat.Add(new BoxCollider { Size = new Vector3(0.56f, 0.1f, 0.56f), IsTrigger = true });
        var basket = post.Add(new Basket { trigger = throat.Add(new BasketTrigger()), netAnimator = AddNet(post) });
        var reportGoal = post.Emitter(Deeds.ScoreBasket);
        basket.onGoal += _ =>
        {
            reportGoal();
            Confetti.Instantiate(throat.Position, Quaternion.Identity);
            PopText.Pop("Basket_Goal".ToPlainText(), throat.Position + Vector3.Up, Theme.Accent, 1.4f);
        };
    }

    private static Animator AddNet(Entity post)
    {
        var animator = post.Add(new Animator());
        var net = animator.AddJoint(post.AddModel(CourtModels.Net, CourtModels.Rim).Entity);
        var layer = animator.AddLayer();
        var hanging = layer.Loop("Hanging", 3, pose => pose.Turn(net, roll: 2 * pose.Wave()));
        var swish = layer.Once(
            "Swish",
            0.7f,
            pose =>
            {
                // The factor falls from 1 to 0 over the clip, so the net is at rest when Hanging
                // takes over again. At phase 0.5 a wave of 1 gives a tug of 0.5: the net is 1.3
                // times as long and pitched by 6.
                var tug = (1 - pose.Phase) * pose.Wave(2.5f);
                pose.Scale(net, y: 1 + 0.6f * tug);
                pose.Turn(net, pitch: 12 * tug);
            }
        );
        layer.OnTrigger("Goal", swish.Then(hanging));
        return animator;
    }

    /// <summary>
    /// The ball seen in the crate is only a model; what is handed out stands in items, so another
    /// item has to be changed in both.
    /// </summary>
    private static void AddBallCrate(Entity crate) =>
        crate.Station(
            new ItemStarterkit
            {
                items = [ItemIds.Basketball],
                notPickedItem = crate.AddModel(ItemModels.Of(ItemIds.Basketball), Vector3.Up * 0.38f).Entity,
                notificationTextKey = "Basket_BallTaken",
                saveKey = "Basketball_Picked",
            },
            "Basket_TakeBall",
            markerHeight: 0.8f
        );
}
