namespace Zolmet.Engine.Scenes;

/// <summary>The scenes that are loaded, and their loading and unloading, which happen in order from the next frame on.</summary>
public static class Stage
{
    private static readonly List<SceneRecipe> recipeList = [];
    private static readonly List<Scene> sceneList = [new("Empty")];
    private static readonly List<Change> changes = [];
    private static readonly Scene Lasting = new("Lasting");

    /// <summary>Raised with the former and the new active scene.</summary>
    public static event Action<Scene, Scene>? ActiveSceneChanged;

    /// <summary>The scene that receives new entities without a parent.</summary>
    public static Scene Active { get; private set; } = sceneList[0];

    public static ReadOnlyList<Scene> Loaded => new(sceneList);

    /// <summary>Every scene of the game, by build index.</summary>
    public static ReadOnlyList<SceneRecipe> Recipes => new(recipeList);

    public static void Register(params IEnumerable<SceneRecipe> recipes) =>
        recipeList.AddRange(recipes.Except(recipeList).ToList());

    public static SceneRecipe? RecipeNamed(string name) => recipeList.Find(recipe => recipe.Name == name);

    public static SceneRecipe? RecipeAt(int buildIndex) => recipeList.ElementAtOrDefault(buildIndex);

    public static Scene LoadedNamed(string name)
    {
        foreach (var scene in sceneList)
        {
            if (scene.Name == name)
                return scene;
        }
        return Scene.None;
    }

    public static SceneLoad Load(SceneRecipe recipe, LoadMode mode = LoadMode.Single)
    {
        var load = new SceneLoad();
        changes.Add(new Change(Time.Frame, () => load.AllowActivation, () => Finish(load, recipe, mode)));
        return load;
    }

    public static Routine Unload(Scene scene)
    {
        var unload = new RoutineSource();
        changes.Add(
            new Change(
                Time.Frame,
                () => true,
                () =>
                {
                    Demolish(scene);
                    if (Active == scene)
                        SetActive(sceneList.Count > 0 ? sceneList[0] : Open("Empty", -1));
                    unload.Succeed();
                }
            )
        );
        return unload.Routine;
    }

    /// <summary>Returns false for a scene that is not loaded.</summary>
    public static bool SetActive(Scene scene)
    {
        if (!sceneList.Contains(scene))
            return false;
        var former = Active;
        Active = scene;
        if (former != scene)
            ActiveSceneChanged.RaiseEach(former, scene);
        return true;
    }

    /// <summary>Makes an entity a root of a loaded scene, keeping its world pose.</summary>
    public static void Move(Entity entity, Scene scene)
    {
        if (!scene.IsLoaded || entity.IsDormant)
            throw new InvalidOperationException($"{entity} cannot be moved to the scene \"{scene}\".");
        entity.MoveToScene(scene);
    }

    /// <summary>Takes an entity out of its scene, so that no load or unload destroys it.</summary>
    public static void KeepAcrossLoads(Entity entity) => Move(entity, Lasting);

    internal static int BuildIndexOf(SceneRecipe recipe) => recipeList.IndexOf(recipe);

    internal static void ApplyChanges()
    {
        for (var i = 0; i < changes.Count; i++)
        {
            var change = changes[i];
            if (change.RequestedFrame == Time.Frame || !change.IsAllowed())
                continue;
            changes.RemoveAt(i--);
            change.Apply();
        }
    }

    private static void Finish(SceneLoad load, SceneRecipe recipe, LoadMode mode)
    {
        Entity root;
        try
        {
            root = recipe.BuildDormant();
        }
        catch (Exception exception)
        {
            load.Completion.Fail(exception);
            return;
        }

        if (mode == LoadMode.Single)
        {
            foreach (var old in sceneList.ToArray())
                Demolish(old);

            // The later scenes' destroyed hooks may have made entities, which went to the scene that is still active.
            DestroyRoots(Active);
        }
        var scene = Open(recipe.Name, recipe.BuildIndex);
        if (mode == LoadMode.Single)
            SetActive(scene);
        root.Enter(scene);
        load.Completion.Succeed(scene);
    }

    private static Scene Open(string name, int buildIndex)
    {
        var scene = new Scene(name, buildIndex);
        sceneList.Add(scene);
        return scene;
    }

    private static void Demolish(Scene scene)
    {
        if (!sceneList.Contains(scene))
            return;

        DestroyRoots(scene);
        scene.IsLoaded = false;
        sceneList.Remove(scene);
    }

    private static void DestroyRoots(Scene scene)
    {
        // Destroyed hooks may leave new roots behind, and those go too.
        while (scene.RootList.Count > 0)
        {
            foreach (var root in scene.RootList.ToArray())
            {
                if (root.Scene == scene)
                    root.DestroyNow();
            }
        }
    }

    private sealed record Change(int RequestedFrame, Func<bool> IsAllowed, Action Apply);
}
