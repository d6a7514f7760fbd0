namespace Zolmet.Content.Sounds;

/// <summary>The events that start a place's background sound.</summary>
public static class Ambiences
{
    public const string Meadow = "e_Ambient_Default";
    public const string Home = "e_Ambient_Home";
    public const string Cellar = "e_Ambient_Cellar";
    public const string Rails = "e_Ambient_Rails";
    public const string Works = "e_Ambient_Works";
    public const string Plant = "e_Ambient_Plant";
}
