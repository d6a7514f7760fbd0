namespace Zolmet.Game.Economy.Fishing;

/// <summary>The fishing game, played as a character action; its screens listen to its events.</summary>
public sealed partial class Action_Fishing : CharacterActionBase
{
    public required VirtualCamera fishingCamera;
    public FishingPoint? fishingPoint;
    public Entity? socket;
    public float introTime = 0.2f;

    /// <summary>Seconds from the cast to the bite.</summary>
    public float fishingWaitTime = 2;

    /// <summary>Seconds in which the bite must be answered.</summary>
    public float catchTime = 0.5f;

    /// <summary>The item type that every catch shows.</summary>
    public required int testCatchItem;

    private ItemAgent_FishingRod? fishingRod;
    private Item? bait;
    private bool quit;
    private Routine? currentTask;
    private bool catchInput;
    private bool resultConfirmed;
    private bool continueFishing;
    private FishingStates fishingState;
    private int fishingTaskToken;

    /// <summary>Asks for one of the baits, to be answered through the callback.</summary>
    public static event Action<Action_Fishing, ICollection<Item>, Func<Item?, bool>>? OnPlayerStartSelectBait;
    public static event Action<Action_Fishing>? OnPlayerStartFishing;

    /// <summary>The catch window opens: its length, and a way to read how much of it has passed.</summary>
    public static event Action<Action_Fishing, float, Func<float>>? OnPlayerStartCatching;

    /// <summary>The catch, null for a miss; the callback takes whether to fish on.</summary>
    public static event Action<Action_Fishing, Item?, Action<bool>>? OnPlayerStopCatching;
    public static event Action<Action_Fishing>? OnPlayerStopFishing;

    /// <summary>The stages of an outing.</summary>
    public enum FishingStates
    {
        notStarted,
        intro,
        selectingBait,
        fishing,
        catching,
        over,
    }

    public FishingStates FishingState => fishingState;

    public override ActionPriorities ActionPriority() => ActionPriorities.Fishing;

    public override bool CanMove() => false;

    public override bool CanRun() => false;

    public override bool CanUseHand() => false;

    public override bool CanControlAim() => false;

    public override bool IsReady() => true;

    public List<Item> GetAllBaits() => [.. characterController.OrNone()?.CharacterItem?.Inventory?.Where(IsBait) ?? []];

    /// <summary>Anything but a bait ends the outing.</summary>
    public bool SelectBaitAndStartFishing(Item? bait)
    {
        if (!bait.IsAlive())
            Log.Info("鱼饵选了个null, 退出");
        if (!IsBait(bait))
        {
            Quit();
            return false;
        }

        this.bait = bait;
        return true;
    }

    public void ResultConfirm(bool continueFishing)
    {
        this.continueFishing = continueFishing;
        resultConfirmed = true;
    }

    public void Quit()
    {
        Log.Info("Quit");
        quit = true;
    }

    /// <summary>For a control to bind to; catches themselves come from the interact input.</summary>
    public void CatchButton() { }

    /// <summary>Outdates whatever earlier outings are still waiting for.</summary>
    public int NewToken() => fishingTaskToken = (fishingTaskToken + 1) % 1000;

    protected override void WhenCreated()
    {
        base.WhenCreated();
        fishingCamera.Entity.SetActive(false);
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        if (Running)
            OnPlayerStopFishing?.Invoke(this);
        StopListening();
    }

    protected override bool OnStart()
    {
        fishingRod = characterController.CurrentHoldItemAgent as ItemAgent_FishingRod;
        if (fishingRod is null)
            return false;

        fishingCamera.Entity.SetActive(true);
        currentTask = Outing(NewToken());
        currentTask.Forget();
        StopListening();
        InputManager.OnInteractButtonDown += OnCatchButton;
        UIInputManager.OnCancel += UIOnCancle;
        return true;
    }

    protected override void OnStop()
    {
        base.OnStop();
        quit = true;
        fishingState = FishingStates.notStarted;
        OnPlayerStopFishing?.Invoke(this);
        StopListening();
        fishingCamera.Entity.SetActive(false);
    }

    private static bool IsBait(Item? item) => item.IsAlive() && item.Tags.Contains(GameplayDataSettings.Tags.Bait);

    private void StopListening()
    {
        InputManager.OnInteractButtonDown -= OnCatchButton;
        UIInputManager.OnCancel -= UIOnCancle;
    }

    private void OnCatchButton() => catchInput |= fishingState == FishingStates.catching;

    private void UIOnCancle(UIInputEventData input)
    {
        input.Use();
        Quit();
    }
}
