namespace Zolmet.Game.Items.Authoring;

/// <summary>Authored content that can check its own set-up.</summary>
public interface ISelfValidator
{
    void Validate(ValidationResult result);
}
