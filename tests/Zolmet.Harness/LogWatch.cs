namespace Zolmet.Harness;

/// <summary>Keeps what the game logs, and holds every error against the script until the script owns up to it.</summary>
public sealed class LogWatch
{
    private const int MostLinesKept = 10_000;

    private readonly List<string> errors = [];
    private readonly List<string> allowed = [];
    private readonly List<string> lines = [];

    /// <summary>The latest lines of every level.</summary>
    public IReadOnlyList<string> Lines => lines;

    /// <summary>The errors that nobody expected.</summary>
    public IReadOnlyList<string> Errors => errors;

    public void Record(LogLevel level, string message)
    {
        if (lines.Count == MostLinesKept)
            lines.RemoveRange(0, MostLinesKept / 2);
        lines.Add(message);
        if (level == LogLevel.Error && !IsAllowed(message))
            errors.Add(message);
    }

    /// <summary>Asserts that an error with this text has been logged, and forgives those that have.</summary>
    public void ExpectError(string fragment)
    {
        if (errors.RemoveAll(error => error.Contains(fragment)) == 0)
            throw new HarnessException($"No error says \"{fragment}\".{Report()}");
    }

    /// <summary>Forgives past and future errors with this text; with none, all errors.</summary>
    public void AllowErrors(string fragment = "")
    {
        allowed.Add(fragment);
        errors.RemoveAll(IsAllowed);
    }

    public void ThrowOnErrors()
    {
        if (errors.Count > 0)
            throw new HarnessException($"The game logged {errors.Count} unexpected error(s).{Report()}");
    }

    private bool IsAllowed(string error) => allowed.Exists(error.Contains);

    /// <summary>The first few unexpected errors, a line each.</summary>
    public string Report() => string.Concat(errors.Distinct().Take(5).Select(error => $"\n- {error}"));
}
