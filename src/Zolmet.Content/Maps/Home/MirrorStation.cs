/*
 * Builds the mirror in two halves under one root: a usable station with a solid footprint, and an
 * inactive studio that holds the preview, its camera and its light. The editor screen ties them
 * together, as the station takes its window, fade and preview from it and the studio.
 */
using Zolmet.Content.Screens.Mirror;

namespace Zolmet.Content.Maps.Home;

/// <summary>The mirror. While the player edits their face it gives way to a preview, with a camera of its own.</summary>
internal static class MirrorStation
{
    public static void Build(Entity root)
    {
        // Must come before the station, which sizes its reach from this body and would otherwise
        // fall back to a 1 by 1 extent.
        root.Footprint(1.1f, 0.4f);
        var studio = root.Child("Studio").Inactive();
        var preview = studio.Nest(QellModel.Preview);
        AddCameraAndLight(studio);
        var screen = new FaceEditorScreen(studio, preview);
        var station = root.Station(
            new Interact_CustomFace
            {
                activePart = studio,
                customFaceUI = screen.Editor,
                fade = screen.Fade,
                customFaceInstance = preview,
                finishWhenTimeOut = false,
                zoomIn = false,
                OnCopyNotificationKey = "UI_CustomFace_Copied",
                OnPastySuccessNotificationKey = "UI_CustomFace_Pasted",
                OnPastyFailedNotificationKey = "UI_CustomFace_PasteFailed",
            },
            "Burrow_Mirror",
            markerHeight: 1.9f
        );
        station.Entity.AddSceneryThatGivesWay(StationModels.Mirror);
        // Comes last because each needs the other: the station is built from the screen's editor
        // and fade, the actions from the finished station.
        screen.AddActions(station);
    }

    private static void AddCameraAndLight(Entity studio)
    {
        // Looking past the preview keeps it in the middle of what the editor's window leaves free.
        var eye = studio.Child("Camera", new Vector3(-0.35f, 1.25f, 3.5f));
        // Target minus eye gives (-0.33, -0.57, -3.4): back towards the mirror and about 9 degrees
        // down. That is some 3.46 long, close to the focus distance below, so move them together.
        eye.LocalRotation = Quaternion.LookAlong(new Vector3(-0.68f, 0.68f, 0.1f) - eye.LocalPosition);
        eye.Add(new VirtualCamera { FieldOfView = 30, BlendTime = 0 });
        eye.Add(
            new Volume
            {
                Priority = 20,
                Profile = new(
                    new DepthOfField { Strength = { Value = 0.6f }, FocusDistance = { Value = 3.5f } },
                    new AmbientOcclusion { Intensity = { Value = 0 } }
                ),
            }
        );
        studio.Child("Light", new Vector3(-0.6f, 1.4f, 1.8f)).Add(new PointLight { Color = new(0.55f, 0.6f, 0.7f) });
    }
}
