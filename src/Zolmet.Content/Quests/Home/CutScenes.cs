/*
 * Builds three cut scenes under the entity that Neighbours passes in. Homecoming and Closing are
 * scripts of camera shots and lines, run by a state machine that Staged makes; Fireside is a plain
 * dialogue set off by a trigger. Cameras and dialogue nodes are created while the scene is being
 * built, whereas the actions inside Do run during play. IsPlayerFree holds the staged scenes back,
 * and Beckoning consults it too.
 */
using static Zolmet.Engine.Graphs.Behaviours.Behave;
using static Zolmet.Game.Quests.QuestGiverID;
using Spots = Zolmet.Content.Maps.Home.Burrow.Spots;

namespace Zolmet.Content.Quests.Home;

/// <summary>The cut scenes of the Burrow. Each plays once in a save, and its lines begin with its id.</summary>
public static class CutScenes
{
    /// <summary>
    /// The constant's name serves as scene id, entity name and text stem, as in
    /// "Homecoming_Line_1", so renaming it changes all three.
    /// </summary>
    public const string Homecoming = nameof(Homecoming);
    public const string Fireside = nameof(Fireside);
    public const string Closing = nameof(Closing);

    private static readonly Quaternion ShotAngle = Quaternion.Euler(24, -18, 0);

    /// <summary>Whether the level is in view and no screen or dialogue has the player's attention.</summary>
    internal static bool IsPlayerFree =>
        LevelManager.LevelInited
        && !SceneLoader.IsSceneLoading
        && InputManager.InputActived
        && BlackScreen.Instance?.fadeGroup is not ({ IsShown: true } or { IsHidingInProgress: true });

    internal static void AddTo(Entity root, QuestGiver jeff, Entity trophy)
    {
        AddHomecoming(root.Child(Homecoming), jeff);
        AddFireside(root.At(Spots.Campfire, Fireside));
        AddClosing(root.Child(Closing), trophy);
    }

    // It shows the newcomer where everybody stands, and ends on the offer of the first quest.
    private static void AddHomecoming(Entity root, QuestGiver jeff)
    {
        // One camera serves the first and last shots. The player is moved beside Jeff behind the
        // black screen, so the jump is not seen.
        var kitchen = Camera(root, Spots.Jeff);
        var talk = new Script(Homecoming)
            .Does(Cut(Do(() => Summon(Spots.Jeff.Offset(0.9f, 0.7f))), Show(kitchen)))
            .Says(Jeff, 2)
            .Does(Show(Camera(root, Spots.Xavier)))
            .Says(Xavier)
            .Does(Show(Camera(root, Spots.Orange)))
            .Says(Orange)
            .Does(Show(Camera(root, Spots.Bob)))
            .Says(Bob)
            .Does(Show(Camera(root, Spots.Mud)))
            .Says(Mud)
            .Does(Show(kitchen))
            .Says(Jeff)
            .TakesQuestions(Jeff, 2)
            .Says(Jeff)
            .Does(Show(null));
        // The interaction comes after the dialogue has ended, with a short pause, because it opens
        // Jeff's own screen.
        var machine = Staged(root, talk, Delay(0.3f), new AT_InteractWithMainCharacter { interactable = jeff });
        root.Add(new CutScene { id = Homecoming, fsmOwner = machine });
    }

    private static void AddFireside(Entity root)
    {
        // Without Staged there is no BindAll, so the speakers are found by id through
        // setupActorReferencesUsingIDs.
        var talk = new Script(Fireside).Says(Jeff).Says(Orange).Says(Jeff).Says(Orange).Says(Jeff);
        root.Add(
            new CutScene
            {
                id = Fireside,
                playTiming = CutScene.PlayTiming.OnTriggerEnter,
                trigger = root.Child("Warmth").Add(new SphereCollider { Radius = 4, IsTrigger = true }),
                prerequisites = [Finished(root, QuestIds.TheYardmaster)],
                dialogueTreeOwner = talk.AddTo(root),
                setupActorReferencesUsingIDs = true,
            }
        );
    }

    private static void AddClosing(Entity root, Entity trophy)
    {
        // The trophy starts inactive and is switched on behind the black screen, so that the first
        // shot already shows it. Lines from None are narration: Line_1 and Line_2 open the scene,
        // Line_9 and Line_10 close it.
        var stand = Camera(root, Spots.TrophyStand);
        var talk = new Script(Closing)
            .Does(Cut(Do(() => trophy.SetActive(true)), Show(stand)))
            .Says(None, 2)
            .Does(Show(Camera(root, Spots.Mud)))
            .Says(Mud)
            .Does(Show(Camera(root, Spots.Bob)))
            .Says(Bob)
            .Does(Show(Camera(root, Spots.Orange)))
            .Says(Orange)
            .Does(Show(Camera(root, Spots.Xavier)))
            .Says(Xavier)
            .Does(Show(Camera(root, Spots.Jeff)))
            .Says(Jeff, 2)
            .Does(Cut(Show(stand)))
            .Says(None, 2)
            .Does(Show(null));
        var scene = new CutScene
        {
            id = Closing,
            playTiming = CutScene.PlayTiming.Manual,
            prerequisites = [Finished(root, QuestIds.SomethingRemarkable)],
            fsmOwner = Staged(root, talk),
        };
        // Manual timing leaves the start to this component; the prerequisite on the scene still
        // applies.
        root.Add(new PlayWhenScreenCloses { cutScene = root.Add(scene) });
    }

    /// <summary>Holds a dialogue back until the player can attend to it, and runs some steps after it.</summary>
    private static StateMachineRunner Staged(Entity root, Script script, params BehaviourNode[] afterwards)
    {
        var dialogue = script.AddTo(root);
        // The order matters: speakers are bound once the player is free and before the first line
        // is spoken, and the last wait keeps the following steps from running during the dialogue.
        var play = new MachineState(
            Until(Is(() => IsPlayerFree)),
            Do(() => ZolmetDialogueActor.BindAll(dialogue)),
            Do(dialogue.Begin),
            Until(Is(() => !dialogue.IsRunning)),
            Sequence(afterwards)
        );
        return root.Add(new StateMachineRunner { FirstState = play });
    }

    /// <summary>Steps that are done behind a black screen.</summary>
    private static BehaviourNode Cut(params BehaviourNode[] steps) =>
        Sequence(
            Do(DialogueUI.HideTextFadeGroup),
            new AT_SetBlackScreen { show = true },
            Sequence(steps),
            Delay(0.4f),
            new AT_SetBlackScreen { show = false }
        );

    private static AT_SetVirtualCamera Show(VirtualCamera? camera) => new() { target = camera };

    private static VirtualCamera Camera(Entity root, Spot subject)
    {
        // Steps back 13 units along the line of sight from a point half a unit above the spot. The
        // same angle must set the rotation below, or the subject leaves the centre of the picture.
        var eye = root.Child("Camera", subject.Position + Vector3.Up * 0.5f - ShotAngle * Vector3.Forward * 13);
        eye.LocalRotation = ShotAngle;
        return eye.Inactive().Add(new VirtualCamera { FieldOfView = 22 });
    }

    private static RequireQuestsFinished Finished(Entity root, int questId) =>
        root.Add(new RequireQuestsFinished { requiredQuestIDs = [questId] });

    /// <summary>
    /// Does nothing while there is no main character.
    /// </summary>
    private static void Summon(Spot spot) => CharacterMainControl.Main?.SetPosition(spot.Position);
}
