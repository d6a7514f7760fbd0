/*
 * Finds the look of a quality or a damage element in authored lists and falls back to a default
 * when no entry matches, so neither lookup returns null. Quality fallbacks are built from the
 * default fields on each call, while the element fallback is one shared object.
 */
namespace Zolmet.Game.Foundation.Settings;

public sealed partial class GameplayDataSettings
{
    /// <summary>The looks that several screens share.</summary>
    public sealed class UIStyleData
    {
        // Asked for at every hit of an element that has no look of its own; nothing changes a look once it is set.
        private static readonly DisplayElementDamagePopTextLook PlainDamagePopTextLook = new();

        public List<DisplayQualityLook> displayQualityLooks = [];
        public List<DisplayElementDamagePopTextLook> elementDamagePopTextLook = [];
        public float defaultDisplayQualityShadowOffset = 8;
        public Color defaultDisplayQualityShadowColor = new(0, 0, 0, 1);
        public bool defaultDIsplayQualityShadowInnerGlow;
        public Sprite? defaultTeleporterIcon;
        public float teleporterIconScale = 0.5f;
        public Sprite? critPopSprite;

        public Sprite? DefaultTeleporterIcon => defaultTeleporterIcon;
        public float TeleporterIconScale => teleporterIconScale;
        public Sprite? CritPopSprite => critPopSprite;

        /// <summary>
        /// The first match wins, so a second entry for the same quality has no effect. A listed
        /// look is the shared object from the list; an unlisted quality gets a new object on each
        /// call.
        /// </summary>
        public DisplayQualityLook GetDisplayQualityLook(DisplayQuality q) =>
            displayQualityLooks.Find(look => look.quality == q)
            ?? new DisplayQualityLook
            {
                quality = q,
                shadowOffset = defaultDisplayQualityShadowOffset,
                shadowColor = defaultDisplayQualityShadowColor,
                innerGlow = defaultDIsplayQualityShadowInnerGlow,
            };

        public (float offset, Color color, bool innerGlow) GetShadowOffsetAndColorOfQuality(
            DisplayQuality displayQuality
        )
        {
            var look = GetDisplayQualityLook(displayQuality);
            return (look.shadowOffset, look.shadowColor, look.innerGlow);
        }

        /// <summary>
        /// The fallback keeps elementType at physics whatever element was asked for, so take the
        /// sizes and colour from the result, not the element.
        /// </summary>
        public DisplayElementDamagePopTextLook GetElementDamagePopTextLook(ElementTypes elementType)
        {
            // Unlike a Find lambda that captures elementType, this loop allocates nothing per
            // call.
            foreach (var look in elementDamagePopTextLook)
            {
                if (look.elementType == elementType)
                    return look;
            }
            return PlainDamagePopTextLook;
        }
    }
}
