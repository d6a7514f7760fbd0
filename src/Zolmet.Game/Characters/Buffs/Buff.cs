namespace Zolmet.Game.Characters.Buffs;

/// <summary>A timed or lasting status on a character, whose effects work on the character's item while it lasts.</summary>
public class Buff : Component
{
    private const float FxHeight = 0.8f;

    /// <summary>A character has at most one buff of each tag other than <see cref="NotExclusive"/>.</summary>
    public enum BuffExclusiveTags
    {
        NotExclusive,
        Bleeding,
        Starve,
        Thirsty,
        Weight,
        Poison,
        Pain,
        Electric,
        Burning,
    }

    /// <summary>Two buffs with one id stack.</summary>
    public int id;
    public int maxLayers = 1;
    public BuffExclusiveTags exclusiveTag;
    public int exclusiveTagPriority;
    public string displayName = "";
    public string description = "";
    public Sprite? icon;
    public bool limitedLifeTime;
    public float totalLifeTime;
    public List<Effect> effects = [];
    public int currentLayers = 1;
    public Entity? buffFxPfb;

    private CharacterBuffManager? master;
    private Entity? buffFxInstance;
    private float timeWhenStarted;

    public event Action? OnSetupEvent;

    public int ID
    {
        get => id;
        set => id = value;
    }

    public int CurrentLayers
    {
        get => currentLayers;
        set => currentLayers = value;
    }

    public int MaxLayers => maxLayers;
    public BuffExclusiveTags ExclusiveTag => exclusiveTag;
    public int ExclusiveTagPriority => exclusiveTagPriority;
    public Sprite? Icon => icon;
    public bool LimitedLifeTime => limitedLifeTime;
    public float TotalLifeTime => totalLifeTime;
    public string DisplayName => displayName.ToPlainText();
    public string Description => description.ToPlainText();
    public CharacterMainControl? Character => master.OrNone()?.Master;
    public Item? CharacterItem => Character?.CharacterItem;

    /// <summary>Seconds since the buff started or was last renewed.</summary>
    public float CurrentLifeTime => Time.Now - timeWhenStarted;
    public float RemainingTime => limitedLifeTime ? totalLifeTime - CurrentLifeTime : float.PositiveInfinity;
    public bool IsOutOfTime => limitedLifeTime && totalLifeTime <= CurrentLifeTime;

    public void Setup(CharacterBuffManager manager)
    {
        master = manager;
        timeWhenStarted = Time.Now;
        var body = manager.Entity;
        var item = CharacterItem;
        Entity.SetParent(item?.Entity ?? body, keepWorldPose: false);

        buffFxInstance.OrNone()?.Destroy();
        buffFxInstance = buffFxPfb?.Instantiate(body.Position + Vector3.Up * FxHeight, body.Rotation, body);

        foreach (var effect in effects)
            effect.SetItem(item);
        OnSetup();
        OnSetupEvent?.Invoke();
    }

    public void NotifyUpdate() => OnUpdate();

    public void NotifyOutOfTime()
    {
        OnNotifiedOutOfTime();
        Entity.Destroy();
    }

    /// <summary>Renews the buff. Below the limit all the newcomer's layers are added, even past the limit.</summary>
    public virtual void NotifyIncomingBuffWithSameID(Buff incomingPrefab)
    {
        timeWhenStarted = Time.Now;
        if (currentLayers < maxLayers)
            currentLayers += incomingPrefab.currentLayers;
    }

    protected virtual void OnSetup() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnNotifiedOutOfTime() { }

    protected override void WhenDestroyed() => buffFxInstance.OrNone()?.Destroy();
}
