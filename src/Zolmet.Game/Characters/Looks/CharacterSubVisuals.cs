/*
 * Keeps a group of renderers and particle emitters in step with the character above it. The lists
 * are filled when the component is authored, or later through AddRenderer. A change of parent
 * looks for a character and joins it; the CharacterModel then sets mainModel and pushes the hidden
 * state back through SetRenderersHidden. Hidden and visible are two layers, looked up on first
 * use, and destruction takes the group off its character again.
 */
namespace Zolmet.Game.Characters.Looks;

/// <summary>Joins some renderers to the character they are put under, so that they hide and flash with it.</summary>
public sealed class CharacterSubVisuals : Component
{
    public List<Renderer> renderers = [];
    public List<ParticleEmitter> particles = [];
    public bool logWhenSetVisual;

    private CharacterMainControl? character;
    private int hiddenLayer;
    private int showLayer;
    private bool layerInited;
    private bool hidden;

    public CharacterModel? mainModel { get; set; }

    private int CurrentLayer
    {
        get
        {
            InitLayers();
            return hidden ? hiddenLayer : showLayer;
        }
    }

    /// <summary>Collects everything below this object that draws.</summary>
    public void SetRenderers()
    {
        // Particle emitters are renderers too, so they are split off: both lists are hidden, but a
        // CharacterModel takes over only the plain renderers, which keeps particles out of the hit
        // flash.
        var all = Entity.GetAllInChildren<Renderer>(includeInactive: true);
        particles = [.. all.OfType<ParticleEmitter>()];
        renderers = [.. all.Where(static renderer => renderer is not ParticleEmitter)];
    }

    public void AddRenderer(Renderer renderer)
    {
        if (renderers.Contains(renderer))
            return;
        // Uses the remembered state, so a part added while the group is hidden does not show up by
        // itself.
        renderer.Entity.Layer = CurrentLayer;
        Join(renderers, renderer);
        // Before the group has joined a model, its own list is enough: AddSubVisuals copies that
        // list's entries into the model's.
        if (mainModel.IsAlive())
            Join(mainModel.renderers, renderer);
    }

    /// <summary>Hiding only changes layers: the objects stay active.</summary>
    public void SetRenderersHidden(bool value)
    {
        hidden = value;
        MoveToCurrentLayer(renderers);
        MoveToCurrentLayer(particles);
    }

    protected override void WhenAuthored()
    {
        // Runs only when both lists are empty, so a selection made by hand is kept.
        if (renderers.Count == 0 && particles.Count == 0)
            SetRenderers();
    }

    protected override void WhenParentChanged()
    {
        if (logWhenSetVisual)
            Log.Info("Transform change 1");
        // With no character above, the group stays joined to the one it found last.
        if (Entity.GetInParents<CharacterMainControl>() is not { } found)
            return;
        if (logWhenSetVisual)
            Log.Info("Transform change 3");
        found.AddSubVisuals(this);
        character = found;
    }

    protected override void WhenDestroyed() => character.OrNone()?.RemoveVisual(this);

    /// <summary>A newcomer often replaces a part that is gone, so this is the moment to tidy up.</summary>
    private static void Join(List<Renderer> list, Renderer newcomer)
    {
        list.RemoveAll(static renderer => !renderer.IsAlive());
        list.Add(newcomer);
    }

    private void InitLayers()
    {
        if (layerInited)
            return;
        layerInited = true;
        hiddenLayer = Layers.Of("SpecialCamera");
        showLayer = Layers.Default;
    }

    private void MoveToCurrentLayer<T>(List<T> visuals)
        where T : Component
    {
        // Destroyed entries are dropped first, so the loop reaches only objects that still exist.
        visuals.RemoveAll(static visual => !visual.IsAlive());
        foreach (var visual in visuals)
            visual.Entity.Layer = CurrentLayer;
    }
}
