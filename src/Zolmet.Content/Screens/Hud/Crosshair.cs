namespace Zolmet.Content.Screens.Hud;

/// <summary>The crosshair that stands in for the pointer, with its reload ring and its marks for hits and kills.</summary>
internal static class Crosshair
{
    /// <summary>How far in the arms close on a target: at rest, into the dot, so that the lock shows in shape as well as colour.</summary>
    private const float LockedClosing = 8;

    private static readonly Color Edge = Color.Black.WithAlpha(0.85f);
    private static readonly Vector2[] Diagonals = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];

    public static Entity AddTo(Entity hud)
    {
        var root = hud.Overlay("Aim");
        root.Add(new Canvas { SortOrder = CanvasOrder.Aim });
        var marker = root.Area("Marker").Size(0);
        var cross = marker.Area("Cross").Size(0);
        var arms = cross.Area("Arms").Size(0);
        Image[] strokes = [Arm(arms, 20, 9), Arm(arms, 20, 9), Arm(arms, 9, 20), Arm(arms, 9, 20)];
        var dot = Stroke(marker, 11, 11);
        var skull = marker.Icon(Icons.Skull, 30).Tinted(Theme.Bad).Shadowed().Pin(Align.Center, 44, 44);

        var aim = root.Add(
            new AimMarker
            {
                aimMarkerUI = marker.Rect,
                aimMarkerImages = [dot, .. strokes],
                left = strokes[0].Entity.Parent!.Rect,
                right = strokes[1].Entity.Parent!.Rect,
                up = strokes[2].Entity.Parent!.Rect,
                down = strokes[3].Entity.Parent!.Rect,
                rootCanvasGroup = root.Add(new CanvasGroup()),
                aimMarkerAnimator = Animate(marker, arms, skull, [dot, .. strokes]),
                reloadProgressBar = ReloadRing(marker),
            }
        );
        aim.onShoot += cross.Swelling(0.25f).Punch;
        AddHitMarker(marker);
        return root;
    }

    /// <summary>A stroke inside a holder, so that the spread places the holder and the lock moves the stroke.</summary>
    private static Image Arm(Entity arms, float width, float height) => Stroke(arms.Area("Arm").Size(0), width, height);

    /// <summary>White with a dark edge, so that it reads on any ground.</summary>
    private static Image Stroke(Entity parent, float width, float height) =>
        parent.Swatch(Color.White, Image.Round).Size(width, height).Rimmed(Edge, 2);

    private static Animator Animate(Entity marker, Entity arms, Image skull, Image[] lit)
    {
        var animator = marker.Add(new Animator());
        var (armsJoint, skullJoint) = (animator.AddJoint(arms), animator.AddJoint(skull.Entity));
        var armsGroup = arms.Add(new CanvasGroup());

        var stance = animator.AddLayer();
        var hip = stance.Loop("Hip", pose: _ => armsGroup.Alpha = 1);
        var sights = stance.Loop(
            "Sights",
            pose: pose =>
            {
                armsGroup.Alpha = 1;
                pose.Scale(armsJoint, 0.7f, 0.7f);
            }
        );
        var busy = stance.Loop("Reloading", pose: _ => armsGroup.Alpha = 0.25f);
        hip.When(a => a.GetBool("InProgress"), busy).When(a => a.GetBool("ADS"), sights);
        sights.When(a => a.GetBool("InProgress"), busy).When(a => !a.GetBool("ADS"), hip);
        busy.When(a => !a.GetBool("InProgress"), hip);

        AddLock(animator, lit);

        var kills = animator.AddLayer("Kills");
        var none = kills.Loop("None", pose: pose => pose.Scale(skullJoint, 0, 0));
        var kill = kills.Loop("Kill", pose: pose => pose.Scale(skullJoint));
        none.When(a => a.GetBool("KillMarkerShow"), kill, fade: 0.06f);
        kill.When(a => !a.GetBool("KillMarkerShow"), none);
        return animator;
    }

    /// <summary>
    /// On a target the arms close in and turn the colour of danger. Both states write the same blend of the two
    /// colours, so that whichever poses last, the colour follows the fade and comes back to white.
    /// </summary>
    private static void AddLock(Animator animator, Image[] lit)
    {
        // The dot comes first, then the arms: left, right, up and down.
        Vector2[] inward = [new(1, 0), new(-1, 0), new(0, -1), new(0, 1)];
        var strokes = Array.ConvertAll(lit[1..], stroke => animator.AddJoint(stroke.Entity));
        var layer = animator.AddLayer("Lock");
        var free = layer.Loop("Free", pose: pose => Tint(lit, Color.Lerp(Theme.Bad, Color.White, pose.Weight)));
        var locked = layer.Loop(
            "Locked",
            pose: pose =>
            {
                for (var i = 0; i < strokes.Length; i++)
                    pose.Move(strokes[i], inward[i].X * LockedClosing, inward[i].Y * LockedClosing);
                Tint(lit, Color.Lerp(Color.White, Theme.Bad, pose.Weight));
            }
        );
        // Quick both ways, so that even at ten frames a second the lock shows in the first frame on a target.
        free.When(a => a.GetBool("Lock"), locked, fade: 0.04f);
        locked.When(a => !a.GetBool("Lock"), free, fade: 0.08f);
    }

    private static void Tint(Image[] images, Color color)
    {
        foreach (var image in images)
            image.Color = color;
    }

    private static ActionProgressHUD ReloadRing(Entity marker)
    {
        var fill = marker.ProgressRing(side: 52, thickness: 6);
        var ring = fill.Entity.Parent!;
        return ring.Add(
            new ActionProgressHUD
            {
                specificActionType = CharacterActionBase.ActionPriorities.Reload,
                fillImage = fill,
                parentCanvasGroup = ring.Add(new CanvasGroup { Alpha = 0 }),
            }
        );
    }

    private static void AddHitMarker(Entity marker)
    {
        var root = marker.Area("HitMarker").Size(0);
        var arms = Array.ConvertAll(Diagonals, _ => Stroke(root, 24, 9));
        var animator = root.Add(new Animator());
        var layer = animator.AddLayer();
        var rest = layer.Loop("Rest", pose: _ => Spread(arms, 0, Color.Clear));
        // Long enough to be seen in three or four frames even at ten frames a second.
        layer.Once("HitMarkerHit1", 0.36f, pose => Burst(arms, pose.Phase, 8, Color.White)).Then(rest, 0);
        layer.Once("HitMarkerHit2", 0.36f, pose => Burst(arms, pose.Phase, 11, Color.White)).Then(rest, 0);
        layer.Once("HitMarkerKill", 0.6f, pose => Burst(arms, pose.Phase, 20, Theme.Bad)).Then(rest, 0);
        foreach (var (arm, diagonal) in arms.Zip(Diagonals))
            arm.Entity.LocalRotation = Quaternion.Euler(0, 0, 45 * diagonal.X * diagonal.Y);
        root.Add(new HitMarker { animator = animator, hitMarkerImages = [.. arms.Select(arm => arm.Rect)] });
    }

    private static void Burst(Image[] arms, float phase, float travel, Color color) =>
        Spread(arms, 12 + travel * Curve.OutCubic.Evaluate(phase), color.WithAlpha(1 - MathF.Pow(phase, 4)));

    /// <summary>Every state places the arms anew, because the marker adds the gun's scatter to them in each frame.</summary>
    private static void Spread(Image[] arms, float distance, Color color)
    {
        for (var i = 0; i < arms.Length; i++)
            (arms[i].Rect.AnchoredPosition, arms[i].Color) = (Diagonals[i] * distance, color);
    }
}
