namespace Zolmet.Engine.Graphs;

/// <summary>How a node of a graph stands after a step.</summary>
public enum NodeStatus
{
    Running,
    Success,
    Failure,
}
