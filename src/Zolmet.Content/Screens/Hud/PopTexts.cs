namespace Zolmet.Content.Screens.Hud;

/// <summary>The damage figures and short words that jump out of the world.</summary>
internal static class PopTexts
{
    private static readonly Template<PopTextEntity> Entry = Template.Of(
        "PopText",
        root =>
        {
            // Gone within a second, so the health and ammo readouts below stay solid through a fight.
            var label = root.Child("Text").Add(new WorldText { FontSize = 0.5f, IsFleeting = true });
            var sprite = root.Child("Sprite", new Vector3(0, 0.5f, 0)).Add(new WorldSprite());
            var entry = root.Add(new PopTextEntity { label = label, spriteRenderer = sprite });
            root.Add(new RisesOnlyInView { entry = entry });
            return entry;
        }
    );

    public static void AddTo(Entity level) =>
        level
            .Child("PopTexts")
            .Add(
                new PopText
                {
                    popTextPrefab = Entry,
                    randomAngle = 18,
                    // Figures start where a speech bubble hangs, so they leap clear of it and are gone before they fall back.
                    spawnVelocity = 7.5f,
                    gravityValue = -12,
                    lifeTime = 0.9f,
                    sizeOverLife = Curve.Through((0, 0.6f), (0.1f, 1.35f), (0.3f, 1), (1, 0.8f)),
                }
            );
}
