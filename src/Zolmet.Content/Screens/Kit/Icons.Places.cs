/*
 * Builds the sprites for places, activities and map marks in the same way as the other icons of
 * this class: a path of strokes, a fill path, or both, with Circle supplying the round parts.
 * Field names must be unique across the whole partial class, and each also becomes the sprite's
 * name through nameof, so renaming a field renames its sprite.
 */
namespace Zolmet.Content.Screens.Kit;

// Places, pastimes and the marks of the map.
public static partial class Icons
{
    /// <summary>
    /// The folds at x 9 and 15 start and end on corners of the outline, so a moved corner needs its
    /// fold moved too.
    /// </summary>
    public static readonly Sprite Map = Sprite.Icon(
        nameof(Map),
        "M3 6.5 9 4 15 6.5 21 4V17.5L15 20 9 17.5 3 20ZM9 4V17.5M15 6.5V20"
    );
    /// <summary>
    /// The board's outline is open between x 8 and 16, which leaves room for the clip from 8.5 to
    /// 15.5.
    /// </summary>
    public static readonly Sprite Quest = Sprite.Icon(
        nameof(Quest),
        "M8 4.5H5V21H19V4.5H16M8.5 3H15.5V6.5H8.5ZM8.5 13.7 11 16.2 15.5 11.2"
    );
    public static readonly Sprite Exclamation = Sprite.Icon(
        nameof(Exclamation),
        fill: $"M9.5 2.5H14.5L13.7 15H10.3Z{Circle(12, 19.3f, 2.3f)}"
    );
    public static readonly Sprite Book = Sprite.Icon(
        nameof(Book),
        "M12 6.5Q8 3.8 3 5V18.5Q8 17.3 12 20Q16 17.3 21 18.5V5Q16 3.8 12 6.5V20"
    );
    /// <summary>
    /// The tip is at 12 22.5, so centring the square on a map point would put the tip 10.5 units
    /// below it.
    /// </summary>
    public static readonly Sprite Marker = Sprite.Icon(
        nameof(Marker),
        fill: $"M12 22.5Q4.5 14.5 4.5 9.3A7.5 7.5 0 0 1 19.5 9.3Q19.5 14.5 12 22.5Z{Circle(12, 9.3f, 2.9f)}"
    );
    public static readonly Sprite Flag = Sprite.Icon(
        nameof(Flag),
        "M5.5 3V21",
        fill: "M5.5 3.5H20.5L17 8.5 20.5 13.5H5.5Z"
    );
    public static readonly Sprite Pointer = Sprite.Icon(nameof(Pointer), fill: "M12 2 20.5 21.5 12 17 3.5 21.5Z");
    public static readonly Sprite Diamond = Sprite.Icon(nameof(Diamond), fill: "M12 2.5 21.5 12 12 21.5 2.5 12Z");
    public static readonly Sprite Disc = Sprite.Icon(nameof(Disc), fill: $"{Circle(12, 12, 9)}");
    public static readonly Sprite Exit = Sprite.Icon(
        nameof(Exit),
        "M12 3.5H4.5V20.5H12M10 12H21M16.8 7.8 21 12 16.8 16.2"
    );
    public static readonly Sprite Stairs = Sprite.Icon(nameof(Stairs), "M3 20H8V15H12.5V10H17V5H21");
    public static readonly Sprite Home = Sprite.Icon(
        nameof(Home),
        "M2.8 11.8 12 3.3 21.2 11.8M5.5 10V20.5H10V14.5H14V20.5H18.5V10"
    );
    public static readonly Sprite Shop = Sprite.Icon(
        nameof(Shop),
        "M5.5 4H18.5L21 9.5Q18 14 15 9.5Q12 14 9 9.5Q6 14 3 9.5ZM5 12V20H19V12M10 20V16H14V20"
    );
    public static readonly Sprite Wrench = Sprite.Icon(
        nameof(Wrench),
        fill: "M15.5 2.2Q17 2 18.3 2.7L14.3 6.7 14.8 9.2 17.3 9.7 21.3 5.7C23.5 11 19 15.5 13.8 14L6.3 21.5C3.8 23.3 0.7 20.2 2.5 17.7L10 10.2Q8.8 3.2 15.5 2.2Z"
    );
    public static readonly Sprite Hammer = Sprite.Icon(
        nameof(Hammer),
        "M12.5 11.5 3.8 20.2",
        fill: "M8.5 6 12 2.2 16.5 3.5 22.5 10.5 17.8 15.3Z"
    );
    public static readonly Sprite Pickaxe = Sprite.Icon(
        nameof(Pickaxe),
        "M16.5 7.5 3.8 20.2",
        fill: "M5.5 3Q13 0.8 18.3 5.7Q23.2 11 21 18.5Q19 12 15.5 8.5Q12 5 5.5 3Z"
    );
    public static readonly Sprite Flask = Sprite.Icon(
        nameof(Flask),
        "M8.5 3H15.5M10 3V9L4.5 19Q4 21 6 21H18Q20 21 19.5 19L14 9V3",
        fill: "M7.2 14.5H16.8L20 21H4Z"
    );
    /// <summary>
    /// The lines stop at the rims of the circles: the stem starts at 5 + 2.5 = 7.5 and the lower
    /// arms end at 18.5 - 2.5 = 16. A new radius needs new line ends.
    /// </summary>
    public static readonly Sprite Branches = Sprite.Icon(
        nameof(Branches),
        $"{Circle(12, 5, 2.5f)}{Circle(5.5f, 18.5f, 2.5f)}{Circle(18.5f, 18.5f, 2.5f)}M12 7.5V12M5.5 16V12H18.5V16"
    );
    public static readonly Sprite Bed = Sprite.Icon(
        nameof(Bed),
        "M3 5.5V19.5M3 16H21V19.5",
        fill: $"{Circle(7.5f, 11.5f, 2.2f)}M11 9H18Q22 9 22 13V16H11Z"
    );
    public static readonly Sprite Fish = Sprite.Icon(
        nameof(Fish),
        fill: $"M22.5 12Q15 22.5 6.5 13.7L2 17.5 3.3 12 2 6.5 6.5 10.3Q15 1.5 22.5 12Z{Circle(17.3f, 11.2f, 1.1f)}"
    );
    public static readonly Sprite Dice = Sprite.Icon(
        nameof(Dice),
        "M7 4H17Q20 4 20 7V17Q20 20 17 20H7Q4 20 4 17V7Q4 4 7 4Z",
        fill: $"{Circle(8.5f, 8.5f, 1.4f)}{Circle(12, 12, 1.4f)}{Circle(15.5f, 15.5f, 1.4f)}"
    );
    /// <summary>
    /// The bowl is 11 wide, twice the arc's 5.5, so its base is half an ellipse reaching y 9 + 5.8
    /// = 14.8. The stem starts at 14, inside it, so no gap shows.
    /// </summary>
    public static readonly Sprite Trophy = Sprite.Icon(
        nameof(Trophy),
        "M7 5.5H3.5Q3.5 11 8 11M17 5.5H20.5Q20.5 11 16 11M12 14V20M8 20.5H16",
        fill: "M6.5 2.5H17.5V9A5.5 5.8 0 0 1 6.5 9Z"
    );
    /// <summary>
    /// The slanted rays end at 6.3, which is 5.7 × 1.41, or about 8 units, from the centre, to
    /// match the straight rays that end at 4.
    /// </summary>
    public static readonly Sprite Sun = Sprite.Icon(
        nameof(Sun),
        "M12 2V4M12 20V22M2 12H4M20 12H22M5 5 6.3 6.3M17.7 17.7 19 19M5 19 6.3 17.7M17.7 6.3 19 5",
        fill: $"{Circle(12, 12, 4.8f)}"
    );
    /// <summary>
    /// The first arc takes the long way round by the left and bottom, and the second cuts back
    /// inside it to leave a crescent. The tips are 15.56 apart, so the inner radius cannot go below
    /// 7.78 and still span them as given.
    /// </summary>
    public static readonly Sprite Moon = Sprite.Icon(
        nameof(Moon),
        fill: "M10.5 2.5A9.6 9.6 0 1 0 21.5 13.5A8 8 0 0 1 10.5 2.5Z"
    );
}
