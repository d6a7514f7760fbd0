/*
 * Holds one table from a component's type name to a sentence on why no entity carries it. The
 * entries fall into three groups: components without behaviour, those never shown or asked, and
 * those with nothing to do in this content. The reasons are prose that the compiler cannot check,
 * so a change to a component, or to the content a reason speaks of, calls for a look at its entry,
 * and a component that comes into use should lose it.
 */
namespace Zolmet.Tests.Content;

/// <summary>The components of the engine and the game that nothing makes, each with the reason.</summary>
internal static class UnplacedComponents
{
    /// <summary>
    /// The keys come from nameof, so renaming or deleting a component without touching its entry
    /// breaks the build. They are bare names without a namespace, and a key written twice would
    /// silently keep only the later reason.
    /// </summary>
    public static readonly Dictionary<string, string> Reasons = new()
    {
        // Without behaviour.
        [nameof(AddToWishListButton)] = "This build is in no store, so its click opens nothing.",
        [nameof(CharacterSceneControl)] = "An empty marker that nothing looks for.",
        [nameof(LootManager)] = "An empty marker that nothing looks for.",
        [nameof(PreUnlockPerkTree)] = "An empty marker that nothing looks for.",
        [nameof(SetActiveWithInputGroup)] = "It names a control scheme and never acts on it.",

        // Never shown, or never asked.
        [nameof(InputIndicator)] = "It hides itself for good; key hints are DeviceKeyCaps.",
        [nameof(InventoryView)] = "Nothing opens it: its Show and Hide act on the LootView.",
        [nameof(ItemDetailsPanel)] = "Nothing calls its Show; every item screen has a sheet of its own.",
        [nameof(RequireItemEntry)] = "Nothing calls its Setup; a perk's price is a Cost, which has its own display.",
        [nameof(RoundedImageHashProvider)] = "Nothing asks for its hash.",
        [nameof(MapImageToShader)] = "No shader reads the values that it sets.",
        [nameof(SetActiveByInputDevice)] = "The input manager reports one device always, so it would never switch.",

        // Nothing for them to do in this content.
        [nameof(CloseViewOnPointerClick)] = "Its click closes nothing, and our backdrops fade with their views.",
        [nameof(ForceUnmaskable)] = "Nothing has to reach out of a clipped list.",
        [nameof(HandheldSprite)] = "It stands in for a missing model, and every item has one.",
        [nameof(ImageLocalizor)] = "The only picture with lettering is the logo, which serves both languages.",
        [nameof(SetActiveOnAwake)] = "A recipe builds each entity active or not, as it is to start.",
        [nameof(SpriteRendererLocalizor)] = "No sprite in the world has lettering on it.",
    };
}
