namespace Zolmet.Content.Characters.Minds;

/// <summary>Which set of lines a character calls out, by the middle of their text keys.</summary>
internal enum Dialect
{
    Qell,
    Soldier,
    Wolf,
    Robot,

    /// <summary>Has nothing to say.</summary>
    Silent,
}
