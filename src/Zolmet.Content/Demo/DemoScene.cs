namespace Zolmet.Content.Demo;

/// <summary>A clearing with a walker and a panel, which shows off the engine without any of the game.</summary>
public static class DemoScene
{
    public static readonly SceneRecipe Recipe = new(
        "Demo",
        root =>
        {
            DemoWorld.Build(root);
            DemoPanel.Build(root.Child("Canvas"));
        }
    );
}
