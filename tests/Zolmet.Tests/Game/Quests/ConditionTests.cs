/*
 * Evaluates quest conditions against the state they read: experience, quest and building managers,
 * and the player's look and armour. A fresh game has no level yet, and two of the tests use this
 * to check the answers before Enter as well as after.
 */
using Relation = Zolmet.Game.Quests.Conditions.Condition_CharacterLevel.Relation;

namespace Zolmet.Tests.Game.Quests;

public sealed class ConditionTests() : GameTests(new())
{
    /// <summary>
    /// The condition asks for level 2 and is tried at 1, 2 and 3. LessThan and GreaterThan both
    /// hold at 2 itself, and a relation outside the enum holds nowhere and has no text.
    /// </summary>
    [Theory]
    [InlineData(Relation.LessThan, true, true, false, "Condition_CharacterLevel_LessThan")]
    [InlineData(Relation.Equals, false, true, false, "Condition_CharacterLevel_Equals")]
    [InlineData(Relation.GreaterThan, false, true, true, "Condition_CharacterLevel_GreaterThan")]
    [InlineData((Relation)3, false, false, false, "")]
    public void Both_level_bounds_include_the_level_itself(
        Relation relation,
        bool below,
        bool at,
        bool above,
        string textKey
    )
    {
        game.Enter(TestGround.Plan());
        var condition = new Condition_CharacterLevel { relation = relation, level = 2 };

        bool HoldsAt(int level)
        {
            // The experience is set to the table's entry for the level, so the test stands right
            // on the threshold.
            EXPManager.EXP = EXPManager.Instance!.levelExpDefinition[level];
            return condition.Evaluate();
        }

        Assert.Equal([below, at, above], new[] { 1, 2, 3 }.Select(HoldsAt));
        Assert.Equal(textKey, condition.DisplayTextFormatKey);
    }

    [Fact]
    public void Quest_conditions_need_a_manager_and_a_missing_building_satisfies_its_negation()
    {
        Condition[] conditions =
        [
            new RequireQuestsActive { requiredQuestIDs = [] },
            new RequireQuestsFinished { requiredQuestIDs = [] },
            new Conditon_BuildingConstructed { buildingID = BuildingIds.Stove, not = true },
            new Conditon_BuildingConstructed { buildingID = BuildingIds.Stove },
        ];
        // Without a manager even an empty list of quests is not satisfied, while the negated
        // building condition holds because nothing is built. Once the level is there, the empty
        // lists hold.
        Assert.Equal([false, false, true, false], conditions.Select(condition => condition.Evaluate()));

        game.Enter(TestGround.Plan());

        Assert.Equal([true, true, true, false], conditions.Select(condition => condition.Evaluate()));
    }

    [Fact]
    public void A_drevani_needs_the_armour_as_well_as_the_hair()
    {
        var look = new Condition_Drevani();
        Assert.False(look.Evaluate());
        game.Enter(TestGround.Plan());
        var face = game.Character.characterModel!.CustomFace!;
        // Only the hair is replaced and the rest of the face is kept, so the armour is the one
        // thing still missing.
        face.LoadFromData(face.ConvertToSaveData() with { hairID = look.hairID });
        Assert.False(look.Evaluate());

        game.Give(look.armorID);

        Assert.True(look.Evaluate());
    }
}
