namespace Zolmet.Game.Characters.Holding;

/// <summary>A held agent that can be put to use.</summary>
public interface IAgentUsable
{
    bool BeginUse();
}
