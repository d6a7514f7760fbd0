namespace Zolmet.Game.Economy.Mining;

/// <summary>One card bay of the mining rig's model.</summary>
public sealed class MiningMachineCardDisplay : Component
{
    public required Entity activeVisual;
    public required Entity deactiveVisual;
    public required Entity normalGPU;
    public required Entity potatoGPU;

    /// <summary>The shapes that a card can have.</summary>
    public enum CardTypes
    {
        normal,
        potato,
    }

    public void SetVisualActive(bool active, CardTypes cardType)
    {
        activeVisual.SetActive(active);
        deactiveVisual.SetActive(!active);
        normalGPU.SetActive(cardType == CardTypes.normal);
        potatoGPU.SetActive(cardType == CardTypes.potato);
    }
}
