namespace Zolmet.Tour;

/// <summary>One part of the tour. Every class with this interface is visited, each in a game of its own.</summary>
internal interface ITourStop
{
    void Visit(Guide guide);
}
