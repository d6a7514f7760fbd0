/*
 * Fills a pooled list of buttons from a zone's interactables and fades them in or out with a pause
 * between them. SetupAndShow and Hide both run through ForEachButtonInTurn, where a shared token
 * lets the newest pass cancel the one before it.
 */
namespace Zolmet.Game.Levels.Interactables;

/// <summary>The on-screen list of a zone's interactions, whose buttons come and go one after another.</summary>
public sealed class MultiInteractionMenu : Component
{
    public required MultiInteractionMenuButton buttonTemplate;
    public float delayEachButton = 0.25f;

    private PrefabPool<MultiInteractionMenuButton>? _buttonPool;
    private int currentTaskToken;

    public static MultiInteractionMenu? Instance
    {
        // A destroyed menu reads as null, which lets the next one created take its place.
        get => field.OrNone();
        private set;
    }

    public MultiInteraction? Target { get; private set; }

    private PrefabPool<MultiInteractionMenuButton> ButtonPool => _buttonPool ??= new(buttonTemplate);

    public void Setup(MultiInteraction zone)
    {
        Target = zone;
        ButtonPool.ReleaseAll();
        foreach (var interactable in zone.Interactables)
        {
            if (!interactable.IsAlive())
                continue;
            var button = ButtonPool.Get();
            button.Setup(interactable);
            button.Entity.MoveToLastSibling();
        }
    }

    public async Routine SetupAndShow(MultiInteraction zone)
    {
        Entity.SetActive(true);
        Setup(zone);
        await ForEachButtonInTurn(button => button.Show());
    }

    public async Routine Hide()
    {
        // A hide that was overtaken by a new show must leave the menu active.
        if (await ForEachButtonInTurn(button => button.Hide()))
            Entity.SetActive(false);
    }

    /// <summary>
    /// If a show holds token 1 and a hide takes 2, the show finds the mismatch after its current
    /// wait and stops.
    /// </summary>
    public int CreateNewToken() => ++currentTaskToken;

    public bool TokenChanged(int token) => token != currentTaskToken;

    protected override void WhenCreated()
    {
        Instance ??= this;
        buttonTemplate.Entity.SetActive(false);
        Entity.SetActive(false);
    }

    /// <summary>Answers false when a newer show or hide has taken over.</summary>
    private async Routine<bool> ForEachButtonInTurn(Action<MultiInteractionMenuButton> act)
    {
        var token = CreateNewToken();
        // The copy keeps the loop valid when Setup releases and refills the pool during a wait.
        foreach (var button in ButtonPool.ActiveEntries.ToList())
        {
            act(button);
            await Wait.UnscaledSeconds(delayEachButton);
            if (TokenChanged(token) || !this.IsAlive())
                return false;
        }
        return true;
    }
}
