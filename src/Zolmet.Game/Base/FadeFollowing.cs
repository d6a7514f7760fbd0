namespace Zolmet.Game.Base;

/// <summary>For fades that follow a condition which is tested every frame.</summary>
internal static class FadeFollowing
{
    /// <summary>Starts a fade only when the answer has changed.</summary>
    public static void Follow(this FadeGroup group, bool isWanted)
    {
        if (isWanted == group.IsShown)
            return;
        if (isWanted)
            group.Show();
        else
            group.Hide();
    }
}
