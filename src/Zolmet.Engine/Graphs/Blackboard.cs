namespace Zolmet.Engine.Graphs;

/// <summary>The variables of one running graph by name, so that its sub-trees can share them.</summary>
public sealed class Blackboard
{
    private readonly Dictionary<string, object> variables = [];

    /// <summary>The variable of that name, made with the initial value on first use.</summary>
    public Variable<T> Variable<T>(string name, T initial)
    {
        if (!variables.TryGetValue(name, out var variable))
            variables[name] = variable = new Variable<T>(name, initial);
        return (Variable<T>)variable;
    }
}
