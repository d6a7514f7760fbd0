/*
 * Builds the sprites for controls and notices, and holds Circle, the path helper that the icons in
 * every file of this class share. Callers pass these fields to Surfaces.Icon, which sizes the
 * picture and tints it with the theme's text colour. Several icons come in pairs or sets with
 * common coordinates, so that one can replace another on screen without a jump; change such icons
 * together.
 */
namespace Zolmet.Content.Screens.Kit;

/// <summary>White vector icons on a 24-unit square, to be tinted. This file has those that work the interface.</summary>
public static partial class Icons
{
    public static readonly Sprite Close = Sprite.Icon(nameof(Close), "M5.5 5.5 18.5 18.5M18.5 5.5 5.5 18.5");
    public static readonly Sprite Back = Sprite.Icon(nameof(Back), "M20 12H4.5M11 5.5 4.5 12 11 18.5");
    /// <summary>
    /// Back mirrored about x 12: each x becomes 24 - x, so 4.5 turns into 19.5 and 11 into 13.
    /// </summary>
    public static readonly Sprite Forward = Sprite.Icon(nameof(Forward), "M4 12H19.5M13 5.5 19.5 12 13 18.5");
    public static readonly Sprite Left = Sprite.Icon(nameof(Left), "M15 5 8 12 15 19");
    public static readonly Sprite Right = Sprite.Icon(nameof(Right), "M9 5 16 12 9 19");
    public static readonly Sprite Up = Sprite.Icon(nameof(Up), "M5 15.5 12 8.5 19 15.5");
    public static readonly Sprite Down = Sprite.Icon(nameof(Down), "M5 8.5 12 15.5 19 8.5");
    public static readonly Sprite Check = Sprite.Icon(nameof(Check), "M4.5 12.5 9.5 17.5 19.5 6.5");
    public static readonly Sprite Plus = Sprite.Icon(nameof(Plus), "M12 4.5V19.5M4.5 12H19.5");
    /// <summary>
    /// The same stroke as the level bar of Plus, so the two line up when shown side by side or
    /// swapped.
    /// </summary>
    public static readonly Sprite Minus = Sprite.Icon(nameof(Minus), "M4.5 12H19.5");
    public static readonly Sprite Menu = Sprite.Icon(nameof(Menu), "M4 6.5H20M4 12H20M4 17.5H20");
    public static readonly Sprite Play = Sprite.Icon(
        nameof(Play),
        fill: "M7 4.5Q7 3.2 8.2 3.9L20 11.1Q21.2 12 20 12.9L8.2 20.1Q7 20.8 7 19.5Z"
    );
    public static readonly Sprite Pause = Sprite.Icon(nameof(Pause), "M7 5H9V19H7ZM15 5H17V19H15Z");
    public static readonly Sprite Settings = Sprite.Icon(
        nameof(Settings),
        $"M9.6 5.4 9.9 2.2 14.1 2.2 14.4 5.4 16.5 6.6 19.4 5.3 21.5 8.9 18.9 10.8 18.9 13.2 21.5 15.1 19.4 18.7 16.5 17.4 14.4 18.6 14.1 21.8 9.9 21.8 9.6 18.6 7.5 17.4 4.6 18.7 2.5 15.1 5.1 13.2 5.1 10.8 2.5 8.9 4.6 5.3 7.5 6.6Z{Circle(12, 12, 2.8f)}"
    );
    /// <summary>
    /// The flags 1 0 choose the long arc, anticlockwise by the left and bottom, which leaves the
    /// gap at the top for the bar. With the large-arc flag at 0 it would shrink to a shallow curve
    /// between the two ends.
    /// </summary>
    public static readonly Sprite Power = Sprite.Icon(nameof(Power), "M12 3V11.5M7 6A8 8 0 1 0 17 6");
    public static readonly Sprite Search = Sprite.Icon(
        nameof(Search),
        $"{Circle(10.5f, 10.5f, 6.5f)}M15.5 15.5 20.5 20.5"
    );
    public static readonly Sprite Sort = Sprite.Icon(nameof(Sort), "M4 6H13M4 12H11M4 18H9M18 5V19M15 16 18 19 21 16");
    public static readonly Sprite Swap = Sprite.Icon(
        nameof(Swap),
        "M4 8H19M15.5 4.5 19 8 15.5 11.5M20 16H5M8.5 12.5 5 16 8.5 19.5"
    );
    public static readonly Sprite Split = Sprite.Icon(
        nameof(Split),
        "M12 21V13L5 5M12 13 19 5M4.5 9.5V4.5H9.5M19.5 9.5V4.5H14.5"
    );
    public static readonly Sprite Rotate = Sprite.Icon(
        nameof(Rotate),
        "M19.5 14A7.8 7.8 0 1 1 18.5 7.5M19.5 3.5V8.5H14.5"
    );
    public static readonly Sprite Drop = Sprite.Icon(nameof(Drop), "M12 3.5V15M7.5 10.5 12 15 16.5 10.5M4.5 20H19.5");
    public static readonly Sprite Trash = Sprite.Icon(
        nameof(Trash),
        "M4 7H20M9.5 7V4H14.5V7M6 7 7 20.5H17L18 7M10.2 11V16.5M13.8 11V16.5"
    );
    /// <summary>
    /// The rear sheet is drawn only where the front one leaves it in view, since the front sheet is
    /// an outline and would not hide the rest.
    /// </summary>
    public static readonly Sprite Copy = Sprite.Icon(nameof(Copy), "M9 9H20V20H9ZM5.5 15H4V4H15V5.5");
    public static readonly Sprite Lock = Sprite.Icon(
        nameof(Lock),
        "M8 10V7.5A4 4 0 0 1 16 7.5V10",
        fill: $"M6 10H18Q20 10 20 12V19.5Q20 21.5 18 21.5H6Q4 21.5 4 19.5V12Q4 10 6 10Z{Circle(12, 15.7f, 1.9f)}"
    );
    /// <summary>
    /// The body and keyhole are the same as those of Lock, so a switch between the two moves just
    /// the shackle, whose right end here stops in the air at 15.7 5.5 instead of reaching the body
    /// at y 10. Edit both bodies together.
    /// </summary>
    public static readonly Sprite Unlock = Sprite.Icon(
        nameof(Unlock),
        "M8 10V7A4 4 0 0 1 15.7 5.5",
        fill: $"M6 10H18Q20 10 20 12V19.5Q20 21.5 18 21.5H6Q4 21.5 4 19.5V12Q4 10 6 10Z{Circle(12, 15.7f, 1.9f)}"
    );
    public static readonly Sprite Info = Sprite.Icon(
        nameof(Info),
        $"{Circle(12, 12, 9.3f)}M12 11.5V16.5",
        fill: $"{Circle(12, 7.8f, 1.3f)}"
    );
    public static readonly Sprite Question = Sprite.Icon(
        nameof(Question),
        $"{Circle(12, 12, 9.3f)}M9.3 9.5C9.5 6.3 14.7 6.3 14.7 9.5C14.7 11.5 12 11.5 12 13.5",
        fill: $"{Circle(12, 16.8f, 1.25f)}"
    );
    public static readonly Sprite Warning = Sprite.Icon(
        nameof(Warning),
        "M12 3.5 21.5 20H2.5ZM12 10V13.7",
        fill: $"{Circle(12, 16.9f, 1.2f)}"
    );
    /// <summary>
    /// A quadratic curve goes only halfway to its control point here, so controls at y 0 and 24
    /// give lids that peak at 6 and 18.
    /// </summary>
    public static readonly Sprite Eye = Sprite.Icon(
        nameof(Eye),
        "M2 12Q12 0 22 12Q12 24 2 12Z",
        fill: $"{Circle(12, 12, 3.2f)}"
    );
    public static readonly Sprite Clock = Sprite.Icon(nameof(Clock), $"{Circle(12, 12, 9.3f)}M12 6.8V12.3L15.5 14.3");
    /// <summary>
    /// The meridians meet the rim at its poles, 12 - 9.3 = 2.7 and 12 + 9.3 = 21.3, so they depend
    /// on the radius.
    /// </summary>
    public static readonly Sprite Globe = Sprite.Icon(
        nameof(Globe),
        $"{Circle(12, 12, 9.3f)}M3 12H21M12 2.7Q4.5 12 12 21.3Q19.5 12 12 2.7"
    );
    public static readonly Sprite Speaker = Sprite.Icon(
        nameof(Speaker),
        "M15.5 9Q17.5 12 15.5 15M18.5 6Q23 12 18.5 18",
        fill: "M2.5 8.5H6.5L12.5 3.5V20.5L6.5 15.5H2.5Z"
    );
    public static readonly Sprite Monitor = Sprite.Icon(nameof(Monitor), "M3 4.5H21V16H3ZM12 16V20M8 20H16");
    public static readonly Sprite Camera = Sprite.Icon(
        nameof(Camera),
        $"M3 7.5H7.5L9 4.5H15L16.5 7.5H21V19.5H3Z{Circle(12, 13, 3.3f)}"
    );
    public static readonly Sprite Gamepad = Sprite.Icon(
        nameof(Gamepad),
        "M7 6.5H17Q21 6.5 22 16Q22 20 18.5 17.5L16 15H8L5.5 17.5Q2 20 2 16Q3 6.5 7 6.5ZM6.3 10.8H9.7M8 9.1V12.5",
        fill: $"{Circle(16, 10.8f, 1.5f)}"
    );
    public static readonly Sprite Mouse = Sprite.Icon(
        nameof(Mouse),
        "M6 9A6 6 0 0 1 18 9V15A6 6 0 0 1 6 15ZM12 7V10.5"
    );
    public static readonly Sprite Speech = Sprite.Icon(
        nameof(Speech),
        "M4 4.5H20V16H11.5L7 20.5V16H4ZM8 8.5H16M8 12H13"
    );
    public static readonly Sprite Star = Sprite.Icon(
        nameof(Star),
        fill: "M12.0 2.0 15.0 8.9 22.5 9.6 16.9 14.6 18.5 21.9 12.0 18.1 5.5 21.9 7.1 14.6 1.5 9.6 9.0 8.9Z"
    );

    /// <summary>
    /// Goes from the leftmost point to the rightmost and back in two half circles, because an arc
    /// that ends where it starts draws nothing. Circle(12, 12, 10) gives M2 12a10 10 0 1 0 20 0a10
    /// 10 0 1 0 -20 0Z. The invariant culture keeps the decimal point: with a comma, 7.8 would turn
    /// into 7,8, which a path reads as two numbers. Sweep flag 0 makes it run anticlockwise, so it
    /// cuts a hole in an outline drawn clockwise.
    /// </summary>
    private static string Circle(float x, float y, float radius) =>
        FormattableString.Invariant(
            $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z"
        );
}
