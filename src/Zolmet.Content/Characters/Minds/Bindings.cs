/*
 * Answers questions about a controller's current enemy from searchedEnemy, with a missing enemy
 * giving false or null.
 */
using static Zolmet.Engine.Graphs.Behaviours.Behave;

namespace Zolmet.Content.Characters.Minds;

/// <summary>What the trees ask about a controller's enemy.</summary>
internal static class Bindings
{
    extension(AICharacterController ai)
    {
        public GraphCondition HasEnemy =>
            Is(() => ai.searchedEnemy.OrNone() is { IsDead: false, Entity.IsActive: true });

        public Variable<Entity?> Enemy => Bind(() => ai.searchedEnemy.OrNone()?.Entity);

        // Does not ask whether the enemy is dead, as HasEnemy does; exactly the given distance
        // still counts.
        public bool IsEnemyWithin(float distance) =>
            ai.searchedEnemy.OrNone() is { } enemy
            && Vector3.Distance(ai.Entity.Position, enemy.Entity.Position) <= distance;
    }
}
