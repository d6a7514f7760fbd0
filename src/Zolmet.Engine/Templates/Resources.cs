namespace Zolmet.Engine.Templates;

/// <summary>The assets and templates that code asks for by name. Content registers them at launch.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Func<object>> byName = [];

    public static void Register<T>(string name, Asset<T> asset)
        where T : class => byName[name] = () => asset.Value;

    public static void Register(string name, Template template) => byName[name] = () => template.PrototypeRoot;

    public static void Register<T>(string name, Func<T> build)
        where T : class => Register(name, Asset.Of(build));

    /// <summary>The asset of that name; for a template, its prototype's root or a component on it.</summary>
    public static T? Load<T>(string name)
        where T : class
    {
        var resource = byName.GetValueOrDefault(name)?.Invoke();
        return resource as T ?? (resource as Entity)?.Get<T>();
    }
}
