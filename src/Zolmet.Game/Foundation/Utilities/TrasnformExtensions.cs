namespace Zolmet.Game.Foundation.Utilities;

/// <summary>Helpers over an object's children.</summary>
public static class TrasnformExtensions
{
    /// <summary>The children leave at once, and are destroyed at the end of the frame.</summary>
    public static void DestroyAllChildren(this Entity parent)
    {
        while (parent.Children.Count > 0)
        {
            var child = parent.Children[0];
            child.SetParent(null, keepWorldPose: true);
            child.Destroy();
        }
    }
}
