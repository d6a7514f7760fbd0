namespace Zolmet.Engine.Graphs.Behaviours;

/// <summary>A recipe for a tree of nodes, run once for each agent so that its lambdas can bind that agent's fields.</summary>
public sealed class BehaviourTree
{
    private readonly Func<GraphContext, BehaviourNode> recipe;

    private BehaviourTree(string name, Func<GraphContext, BehaviourNode> recipe)
    {
        Name = name;
        this.recipe = recipe;
    }

    public string Name { get; }

    public static BehaviourTree Of<TAgent>(string name, Func<TAgent, Blackboard, BehaviourNode> recipe)
        where TAgent : class =>
        new(
            name,
            context =>
                recipe(
                    context.Find<TAgent>()
                        ?? throw new InvalidOperationException($"The tree '{name}' needs a {typeof(TAgent).Name}."),
                    context.Blackboard
                )
        );

    public static BehaviourTree Of<TAgent>(string name, Func<TAgent, BehaviourNode> recipe)
        where TAgent : class => Of<TAgent>(name, (agent, _) => recipe(agent));

    internal BehaviourNode Build(GraphContext context) => recipe(context);
}
