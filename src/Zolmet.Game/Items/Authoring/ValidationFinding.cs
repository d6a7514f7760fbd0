namespace Zolmet.Game.Items.Authoring;

/// <summary>One error or warning of an authoring check, with the fix that it offers, if any.</summary>
public sealed class ValidationFinding(string text, bool isError)
{
    public string Text => text;
    public bool IsError => isError;
    public string? FixTitle { get; private set; }
    public Action? Fix { get; private set; }

    public void WithFix(string title, Action fix) => (FixTitle, Fix) = (title, fix);

    public override string ToString() => $"{(isError ? "error" : "warning")}: {text}";
}
