/*
 * Builds the templates of things that the player works on for a set time. Stopcock and Lever go
 * through Machine, which puts one entity at the root's origin; Hermit sets up a person with a
 * stone beside him. Both ways end in AddWorkable, where the deed names the emitter that is handed
 * to the station.
 */
namespace Zolmet.Content.Quests;

/// <summary>What a raid puts up while a task needs it. Each reports a deed, and is used under the text "Do_{deed}".</summary>
internal static class QuestProps
{
    public static Template Stopcock(string deed) => Machine(deed, () => QuestModels.Stopcock, seconds: 3);

    public static Template Lever(string deed) => Machine(deed, () => QuestModels.Lever, seconds: 2);

    /// <summary>Quor, who brings out his story stone only for somebody with the crest and the armour of a Drevani.</summary>
    public static Template Hermit(string deed) =>
        Template.Plain(
            "Quor",
            root =>
            {
                var quor = root.At(new Spot(0, 0), "Quor").Footprint(0.6f, 0.6f);
                quor.Nest(Residents.Quor);
                var stone = root.Child("StoryStone", new Vector3(1.6f, 0, -1));
                AddWorkable(stone, deed, QuestModels.StoryStone, seconds: 1.5f);
                // The stone is passed in here and the judge's Check becomes the station's action
                // below, so the order must stay: stone, judge, station.
                var judge = quor.Add(
                    new QuorEvents
                    {
                        armorID = ItemIds.ScrapArmor,
                        dialogueBubbleProxy = quor.Add(new DialogueBubbleProxy { yOffset = 2.8f }),
                        notRight = "Quor_NotRight",
                        onlyRightFace = "Quor_OnlyCrest",
                        onlyRightCloth = "Quor_OnlyArmour",
                        allRight = "Quor_AllRight",
                        setActiveObject = stone,
                    }
                );
                quor.Station("Talk_Quor", judge.Check, markerHeight: 1.6f);
            }
        );

    /// <summary>
    /// The mesh comes as a function, so it is asked for while the root is being built and not when
    /// the template is described.
    /// </summary>
    private static Template Machine(string deed, Func<Mesh> model, float seconds) =>
        Template.Plain(deed, root => AddWorkable(root.At(new Spot(0, 0), "Machine"), deed, model(), seconds));

    private static void AddWorkable(Entity entity, string deed, Mesh model, float seconds)
    {
        entity.AddModel(model);
        var handle = entity.Footprint(0.6f, 0.6f).Station($"Do_{deed}", entity.Emitter(deed), markerHeight: 1.6f);
        handle.interactTime = seconds;
        handle.disableOnFinish = true;
        // Runs when an interaction has finished, which for a stopcock takes the 3 seconds set
        // above.
        handle.OnInteractFinishedEvent += (_, _) =>
        {
            handle.MarkerActive = false;
            AudioManager.Post("e_Door", entity);
        };
    }
}
