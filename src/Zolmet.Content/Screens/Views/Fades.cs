namespace Zolmet.Content.Screens.Views;

/// <summary>Gives an element a fade group. All three kinds start hidden, and let the pointer through while they are.</summary>
public static class Fades
{
    private const float Seconds = 0.12f;

    extension(IHasEntity element)
    {
        /// <summary>For a part of a screen: switched off until it is shown.</summary>
        public FadeGroup Fading() => element.FadingGroup(switchesOff: true).Inactive();

        /// <summary>For a part that keeps its room in a layout, or must go on listening, while it is hidden.</summary>
        public FadeGroup FadingInPlace() => element.FadingGroup(switchesOff: false);

        /// <summary>For a view or an overlay: active as the level loads, so that it is created, and then switched off.</summary>
        public FadeGroup FadingScreen()
        {
            var group = element.FadingGroup(switchesOff: true);
            group.skipHideOnStart = true;
            return group;
        }

        private FadeGroup FadingGroup(bool switchesOff)
        {
            var entity = element.Entity;
            var look = entity.GetOrAdd<CanvasGroup>();
            var takesPointer = look.BlocksPointer;
            (look.Alpha, look.BlocksPointer) = (0, false);
            entity.Add(new CanvasGroupFade { fadeDuration = Seconds, manageBlockRaycast = takesPointer });
            return entity.Add(new FadeGroup { manageObjectActive = switchesOff, skipHideOnStart = false });
        }
    }
}
