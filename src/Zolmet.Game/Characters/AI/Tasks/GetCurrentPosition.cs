/*
 * Takes the position once, at the start, and ends; the noted point does not follow the entity
 * afterwards.
 */
namespace Zolmet.Game.Characters.AI.Tasks;

/// <summary>Notes where the tree's entity is.</summary>
public sealed class GetCurrentPosition : GraphAction<Entity>
{
    public Param<Vector3> positionResult;

    protected override void WhenStarted()
    {
        positionResult.Value = Agent.Position;
        End(success: true);
    }
}
