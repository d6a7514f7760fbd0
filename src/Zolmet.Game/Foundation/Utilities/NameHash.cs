namespace Zolmet.Game.Foundation.Utilities;

/// <summary>The hash behind every name-keyed lookup; it is the same in every run, so it may be stored.</summary>
public static class NameHash
{
    public static int Of(string text)
    {
        uint even = 5381;
        uint odd = 5381;
        for (var i = 0; i < text.Length && text[i] != '\0'; i++)
        {
            ref var lane = ref i % 2 == 0 ? ref even : ref odd;
            lane = (lane * 33) ^ text[i];
        }
        return (int)(even + odd * 1566083941);
    }
}
