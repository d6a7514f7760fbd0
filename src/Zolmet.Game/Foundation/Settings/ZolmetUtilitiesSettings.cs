namespace Zolmet.Game.Foundation.Settings;

/// <summary>The colours in which the triggers, filters and actions of effects are labelled.</summary>
public sealed class ZolmetUtilitiesSettings
{
    public const string fileName = "ZolmetUtilitiesSettings";

    private static ZolmetUtilitiesSettings? _instance;

    public ColorsData colors = new();

    public static ZolmetUtilitiesSettings Instance => _instance ?? LoadOrCreate();
    public static ColorsData Colors => Instance.colors;

    public static ZolmetUtilitiesSettings? Load() => Resources.Load<ZolmetUtilitiesSettings>(fileName);

    /// <summary>Takes the resource as the instance, or the default colours when there is none.</summary>
    public static ZolmetUtilitiesSettings LoadOrCreate() => _instance = Load() ?? new ZolmetUtilitiesSettings();

    /// <summary>One label colour for each kind of effect component.</summary>
    public sealed class ColorsData
    {
        public Color effectTrigger = new(0, 1, 1, 1);
        public Color effectFilter = new(1, 0.92156863f, 0.015686275f, 1);
        public Color effectAction = new(0, 1, 0, 1);

        public Color EffectTrigger => effectTrigger;
        public Color EffectFilter => effectFilter;
        public Color EffectAction => effectAction;
    }
}
