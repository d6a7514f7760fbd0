/*
 * Builds the two weapon slots in the dock and a strip above them with the count, the ammunition
 * type and the reload prompt. Weapon returns its button so that AddTo can attach the click, which
 * goes to TouchInput. The three strip builders add their parts from left to right in the order
 * they are called, and each hands its labels and images to a HUD component that writes them.
 * Visibility is driven by those components through canvas groups and events.
 */
namespace Zolmet.Content.Screens.Hud;

/// <summary>The two weapons in the dock, and the ammunition strip that sits over the one in hand.</summary>
internal static class WeaponsPanel
{
    public const float Height = 96;

    private const float StripHeight = 40;

    public static void AddTo(Entity dock)
    {
        var weapons = dock.Row().Named("Weapons");
        // TouchInput.Instance is read at the click and not while building, so the layer may be
        // created later; a click without one does nothing.
        Weapon(weapons, "PrimaryWeapon", Keys.Weapons[0]).onClick += _ => TouchInput.Instance?.OnItem1();
        Weapon(weapons, "SecondaryWeapon", Keys.Weapons[1]).onClick += _ => TouchInput.Instance?.OnItem2();

        // Pinned to stand clear of the slots: their height of 96 plus the gap, measured from the
        // bottom of the row.
        var strip = weapons.Row(4).Named("Ammunition").Height(StripHeight).Pin(Align.Bottom, y: Height + Theme.Gap);
        AddCount(strip);
        AddType(strip);
        AddReload(strip);
    }

    /// <summary>
    /// An empty slot shows only its key: either slot takes any weapon, so the picture of a rifle or a pistol there would
    /// read as a weapon that the player has, or as the wrong one beside the weapon in hand.
    /// </summary>
    private static WeaponButton Weapon(Entity row, string slotKey, KeyName key)
    {
        var root = row.Area(slotKey).Size(136, Height).Backed(Theme.HudGlass).Rimmed().TakesPointer();

        // The picture and the selection frame are inside this inactive part, which WeaponButton
        // gets as its displayParent. The key cap is on the root, so it shows either way.
        var filled = root.Overlay("Filled").Backed(Theme.Panel).Rimmed().Inactive();
        var icon = filled.Picture(side: 112);
        var frame = filled.Frame(Theme.Accent);
        root.Cap(key).Pin(Align.BottomLeft, 6, 9);
        return root.Add(
            new WeaponButton
            {
                targetSlotKey = slotKey,
                displayParent = filled,
                icon = icon,
                iconShadow = icon.Entity.Add(new SoftShadow()),
                selectionFrame = frame.Entity,
            }
        );
    }

    private static void AddCount(Entity strip)
    {
        var plate = strip.Plate(6).Named("Count").Height(StripHeight).Pad(12, 0);
        plate.Icon(Icons.Magazine, 22).Tinted(Theme.Muted);
        var loaded = plate.Figure().Font(Theme.HeadingSize);
        var endless = plate.Text().Literal("\u221E").Bold().Tinted(Theme.Accent).Named("Endless");
        endless.Entity.SetActive(false);
        plate.Caption().Literal("/");
        // The capacity label is made here, after the slash, so the plate reads as loaded /
        // capacity. The endless sign is reconsidered only when this component reports a change: it
        // needs infinite ammunition and a gun with at least one round, so an empty gun or none in
        // hand hides it.
        var count = plate.Add(
            new BulletCountHUD
            {
                canvasGroup = plate.Add(new CanvasGroup()),
                bulletCountText = loaded,
                capacityText = plate.Caption(),
                background = plate.Require<Image>(),
                normalBackgroundColor = Theme.HudGlass,
                emptyBackgroundColor = Theme.Bad.Shade(0.7f),
            }
        );
        // A loaded gun keeps its count as it fires, which reads as a counter that is stuck unless it says why.
        count.OnValueChangeEvent += () =>
            endless.Entity.SetActive(
                TouchInput.CanInfiniteAmmo && CharacterMainControl.Main?.GetGun() is { BulletCount: > 0 }
            );
    }

    private static void AddType(Entity strip)
    {
        var plate = strip.Plate().Named("Type").Height(StripHeight).Pad(12, 0);
        var name = plate.Caption().Bold();
        var indicator = plate.Cap(Keys.AmmoType);

        // A child of the strip that is pinned above it, 40 plus the gap from its bottom, so the
        // open list does not cover the count.
        var list = strip.Column(4).Named("Types").Width(340).Pin(Align.Bottom, y: StripHeight + Theme.Gap);
        var keys = list.Plate(Theme.WideGap).Centered();
        keys.Icon(Icons.Swap, 22).Tinted(Theme.Accent);
        keys.Hint(Keys.Choose, "HUD_Choose");
        keys.Hint(Keys.AmmoType, "HUD_Load");
        // This group is on the whole strip and not on the type plate, so its alpha also governs
        // the count and the reload prompt. It starts at 0, which hides all three until
        // BulletTypeHUD raises it.
        strip.Add(
            new BulletTypeHUD
            {
                canvasGroup = strip.Add(new CanvasGroup { Alpha = 0 }),
                bulletTypeText = name,
                background = plate.Require<Image>(),
                normalColor = Theme.Muted.Shade(1.1f),
                emptyColor = Theme.Bad.Shade(0.7f),
                typeList = list,
                indicator = indicator,
                originSelectButton = list.Nest("Type", TypeRow),
            }
        );
    }

    private static BulletTypeSelectButton TypeRow(Entity root)
    {
        root.AsRow().Height(44).Pad(Theme.WideGap, 0).Backed(Theme.Panel).Rimmed();
        return root.Add(
            new BulletTypeSelectButton
            {
                nameText = root.Text().Grow(),
                countText = root.Figure(),
                indicator = root.Frame(Theme.Accent, 2).Entity,
                selectShadow = root.Add(
                    new SoftShadow
                    {
                        Color = Theme.Accent.WithAlpha(0.5f),
                        OffsetDistance = 0,
                        Softness = 12,
                    }
                ),
            }
        );
    }

    private static void AddReload(Entity strip)
    {
        var button = strip.Button("HUD_Reload", look: ButtonLook.Glass).Small().Pad(10, 0).Inactive();
        button.IsInteractable = false;
        button.Cap(Keys.Reload);
        // ReloadHUD sits on the strip because the button starts inactive. Its show and hide events
        // switch the button on and off, which keeps the prompt out of the row between reloads.
        var reload = strip.Add(new ReloadHUD { button = button });
        reload.OnShowEvent += () => button.Entity.SetActive(true);
        reload.OnHideEvent += () => button.Entity.SetActive(false);
    }
}
