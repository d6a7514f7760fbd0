/*
 * Keeps errors and warnings in one list in the order reported, and returns each new finding so
 * that the check can attach a fix to it.
 */
namespace Zolmet.Game.Items.Authoring;

/// <summary>Gathers what authoring checks find.</summary>
public sealed class ValidationResult
{
    private readonly List<ValidationFinding> findings = [];

    public IReadOnlyList<ValidationFinding> Findings => findings;

    public ValidationFinding Error(string text) => Add(new ValidationFinding(text, isError: true));

    public ValidationFinding Warning(string text) => Add(new ValidationFinding(text, isError: false));

    private ValidationFinding Add(ValidationFinding finding)
    {
        findings.Add(finding);
        return finding;
    }
}
