/*
 * Runs a graph once its conditions allow and records that it has played. The start or the trigger
 * leads to PlayIfNessisary, which checks the save and the prerequisites before calling Play.
 * Update then watches the graph, and when it stops running, Finish saves the mark and may switch
 * the entity off. Calling Play directly skips both checks.
 */
namespace Zolmet.Game.Quests.CutScenes;

/// <summary>Plays a state machine or a dialogue when its prerequisites hold, by default once in each save slot.</summary>
public sealed class CutScene : Component
{
    /// <summary>
    /// Forms the save key, so changing it makes existing saves forget the scene, and two scenes
    /// with the same id share one record.
    /// </summary>
    public string id = "";
    public bool playOnce = true;
    public bool setActiveFalseWhenFinished = true;
    public bool setupActorReferencesUsingIDs;
    public Collider? trigger;
    public List<Condition> prerequisites = [];

    /// <summary>Takes precedence over the dialogue.</summary>
    public StateMachineRunner? fsmOwner;

    public DialogueRunner? dialogueTreeOwner;
    public PlayTiming playTiming = PlayTiming.Start;

    private bool playing;

    /// <summary>What sets a cut scene off.</summary>
    public enum PlayTiming
    {
        Start = 0,
        OnTriggerEnter = 2,
        Manual = 3,
    }

    public string SaveKey => "CutScene_" + id;

    public bool Played => SavesSystem.Load<bool>(SaveKey);

    public bool UseTrigger => playTiming == PlayTiming.OnTriggerEnter;

    private bool HasID => !string.IsNullOrWhiteSpace(id);

    private GraphRunner? Graph => (GraphRunner?)fsmOwner ?? dialogueTreeOwner;

    public void MarkPlayed()
    {
        // Without this test, scenes with a blank id would all be recorded under the same key.
        if (HasID)
            SavesSystem.Save(SaveKey, true);
    }

    public void PlayIfNessisary()
    {
        // A scene already played switches its entity off here, whatever setActiveFalseWhenFinished
        // says.
        if (playOnce && Played)
            Entity.SetActive(false);
        else if (prerequisites.Satisfied())
            Play();
    }

    public void Play()
    {
        if (fsmOwner is not null)
        {
            fsmOwner.Begin();
        }
        else if (dialogueTreeOwner is not null)
        {
            if (setupActorReferencesUsingIDs)
                ZolmetDialogueActor.BindAll(dialogueTreeOwner);
            dialogueTreeOwner.Begin();
        }
        // With no graph set this stays false, so Finish does not run and nothing is recorded.
        playing = Graph is not null;
    }

    protected override void WhenCreated()
    {
        if (UseTrigger)
            InstallTrigger();
    }

    protected override void WhenStarted()
    {
        if (playTiming == PlayTiming.Start)
            PlayIfNessisary();
    }

    protected override void Update()
    {
        // The flag is needed because a graph that has not begun is not running either.
        if (playing && Graph is { IsRunning: false })
            Finish();
    }

    private void InstallTrigger()
    {
        if (trigger is null)
        {
            Log.Error("CutScene想要使用Trigger触发，但没有配置Trigger引用。");
            return;
        }
        // The sensor goes on the collider's entity, which need not be the one that carries this
        // scene.
        var sensor = trigger.Entity.Add(new OnTriggerEnterEvent { onlyMainCharacter = true, triggerOnce = true });
        sensor.DoOnTriggerEnter += PlayIfNessisary;
    }

    private void Finish()
    {
        playing = false;
        MarkPlayed();
        if (setActiveFalseWhenFinished)
            Entity.SetActive(false);
        if (playOnce && !HasID)
            Log.Error("CutScene没有填写ID，无法记录");
    }
}
