using Spots = Zolmet.Content.Maps.Home.Burrow.Spots;

namespace Zolmet.Content.Quests.Home;

/// <summary>Those who hand out quests at the Burrow: five residents and a trophy stand.</summary>
internal static class Neighbours
{
    private static readonly Resident[] All =
    [
        new(QuestGiverID.Jeff, Residents.Jeff, Spots.Jeff),
        new(QuestGiverID.Xavier, Residents.Xavier, Spots.Xavier),
        new(QuestGiverID.Orange, Residents.Orange, Spots.Orange),
        new(QuestGiverID.Bob, Residents.Bob, Spots.Bob),
        new(QuestGiverID.Mud, Residents.Mud, Spots.Mud),
    ];

    private static Sprite TrophyPortrait => field ??= new(Texture.Of(QuestModels.Trophy, size: 256, pitch: 15));

    public static void AddTo(Entity root)
    {
        var givers = All.ToDictionary(resident => resident.Id, resident => AddResident(root, resident));
        CutScenes.AddTo(root.Child("CutScenes"), givers[QuestGiverID.Jeff], AddTrophyStand(root));
        root.Add(new HomeDeeds());
    }

    private static QuestGiver AddResident(Entity root, Resident resident)
    {
        var stand = root.At(resident.Spot, resident.Id.ToString());
        AddBody(stand);
        stand.Nest(resident.Model);
        return AddGiver(stand, resident.Id, resident.Portrait);
    }

    /// <summary>
    /// A resident is round to walk past, and is in the way from their middle back to the front of their stall: a gap
    /// there, narrower than a body, only caught whoever walked along the counter. Shots pass them by: a walk along the
    /// counter stops beside its keeper, and from there they stood in the line of fire to the straw dummy.
    /// </summary>
    private static void AddBody(Entity stand)
    {
        const float Girth = 0.3f;
        const float Height = 1.2f;
        var body = stand.Child("Body");
        body.Layer = GameLayers.Barrier;
        body.Add(
            new CapsuleCollider
            {
                Radius = Girth,
                Height = Height + Girth * 2,
                Center = Vector3.Up * (Height / 2),
            }
        );
        var back = Camp.StallFrontBehindKeeper;
        body.Add(new BoxCollider { Size = new(Girth * 2, Height, back), Center = new(0, Height / 2, -back / 2) });
    }

    /// <returns>The trophy, which shows once the last quest has been handed in.</returns>
    private static Entity AddTrophyStand(Entity root)
    {
        var stand = root.Furniture(QuestModels.Plinth, Spots.TrophyStand, 0.9f, 0.9f);
        AddGiver(stand, QuestGiverID.DemoTrophy, TrophyPortrait);
        var trophy = stand.AddModel(QuestModels.Trophy, Vector3.Up * 0.82f).Entity.Inactive();
        var isEarned = stand.Add(new RequireQuestsFinished { requiredQuestIDs = [QuestIds.SomethingRemarkable] });
        stand.Add(new SetActiveByCondition { targetObject = trophy, conditions = [isEarned] });
        return trophy;
    }

    private static QuestGiver AddGiver(Entity stand, QuestGiverID id, Sprite portrait)
    {
        stand.Add(
            new ZolmetDialogueActor
            {
                id = id.ToString(),
                nameKey = $"Character_{id}",
                _portraitSprite = portrait,
                offset = new Vector3(0.45f, 1.35f, 0),
            }
        );
        return stand.Station(
            new QuestGiver
            {
                questGiverID = id,
                inspectionIndicator = AddNewsMark(stand, id),
                finishWhenTimeOut = false,
            },
            $"Talk_{id}",
            markerHeight: 1.6f
        );
    }

    private static Entity AddNewsMark(Entity stand, QuestGiverID id)
    {
        var mark = stand.Child("News", new Vector3(0, 2.5f, 0.5f)).Inactive();
        var sign = mark.AddModel(QuestModels.NewsMark).Entity;
        sign.Add(
            new LocalPositionLooper
            {
                clock = mark.Add(new LooperClock { duration = 2 }),
                localPositionA = Vector3.Down * 0.08f,
                localPositionB = Vector3.Up * 0.08f,
                curve = Curve.Through((0, 0), (0.5f, 1), (1, 0)),
            }
        );
        mark.Add(
            new Beckoning { notice = mark.Add(new NotificationProxy { notification = $"News_{id}" }), sign = sign }
        );
        mark.Add(
            new SimplePointOfInterest
            {
                icon = Icons.Exclamation,
                color = Theme.Accent,
                displayName = $"Character_{id}",
                shadowColor = Color.Black,
                shadowDistance = 2,
            }
        );
        return mark;
    }

    private sealed record Resident(QuestGiverID Id, Template Model, Spot Spot)
    {
        public Sprite Portrait => field ??= QellModel.PortraitOf(Model);
    }
}
