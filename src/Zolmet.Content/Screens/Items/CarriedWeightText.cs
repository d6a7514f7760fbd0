namespace Zolmet.Content.Screens.Items;

/// <summary>Writes what the character carries, and can carry, beside the weight bar.</summary>
public sealed class CarriedWeightText : Component
{
    public required Label label;

    private (float Carried, float Limit) shown = (-1, -1);

    protected override void LateUpdate()
    {
        if (CharacterMainControl.Main is not { CharacterItem: { } item } character)
            return;

        var weights = (item.TotalWeight, character.MaxWeight);
        if (weights == shown)
            return;

        shown = weights;
        label.Text = $"{shown.Carried:0.#} / {shown.Limit:0.#} kg";
    }
}
