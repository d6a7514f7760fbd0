/*
 * Assembles the entities that steer characters: a controller with its path finding, and a runner
 * for its behaviour tree. Ally and Fighter go through AddFighter, which fills the controller's
 * tree slots and runs Habits.Root over them. Pet runs one tree of its own and leaves those slots
 * alone.
 */
namespace Zolmet.Content.Characters.Minds;

/// <summary>The templates that drive computer-controlled characters.</summary>
internal static class Controllers
{
    public static readonly Template<AICharacterController> Pet = Template.Of(
        "PetAI",
        root =>
        {
            var controller = AddController(root);
            // The Pet tree is written against PetAI and reaches the controller only through this
            // reference.
            root.Add(new PetAI { selfAiCharacterController = controller, setMainCharacterAsMaster = true });
            root.Add(new BehaviourTreeRunner { Tree = Habits.Pet });
            root.Add(new NeverInTheWay());
            return controller;
        }
    );

    public static readonly Template<AICharacterController> Ally = Template.Of(
        "AllyAI",
        root =>
        {
            var controller = AddFighter(root, Dialect.Silent, Tactics.Rush, Tactics.Strike);
            // AddFighter has already put Patrol in this slot, so the escort tree has to be
            // assigned after that call.
            controller.patrolTree = Habits.Escort;
            root.Add(new NeverInTheWay());
            return controller;
        }
    );

    public static Template<AICharacterController> Fighter(
        Dialect dialect,
        BehaviourTree combat,
        BehaviourTree attack
    ) => Template.Of("FighterAI", root => AddFighter(root, dialect, combat, attack));

    private static AICharacterController AddFighter(
        Entity root,
        Dialect dialect,
        BehaviourTree combat,
        BehaviourTree attack
    )
    {
        var controller = AddController(root);
        // Habits.Root takes its patrol, alert and combat branches from these slots, and the combat
        // tree in turn runs combat_Attack_Tree, so a fighter needs all four.
        controller.patrolTree = Habits.Patrol;
        controller.alertTree = Habits.Alert(dialect);
        controller.combatTree = combat;
        controller.combat_Attack_Tree = attack;
        root.Add(new BehaviourTreeRunner { Tree = Habits.Root(dialect) });
        return controller;
    }

    // Waypoints are passed closely, or corners would be cut into walls and chases end out of reach.
    private static AICharacterController AddController(Entity root) =>
        root.Add(
            new AICharacterController
            {
                pathControl = root.Add(
                    new AI_PathControl { pathRequester = root.Add(new PathRequester()), nextWaypointDistance = 0.4f }
                ),
            }
        );
}
