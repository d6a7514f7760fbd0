/*
 * Builds one shared sprite for each symbol when the class is initialised, from path data in SVG
 * notation, where y grows downwards. The unnamed path holds outlines and open strokes and the fill
 * path holds solid shapes; an icon may give one or both. Round parts come from Circle, whose
 * result is a closed path, so whatever follows it must start with its own M. The initialisers use
 * no other field, and must stay so, because C# sets no order between those in different files of a
 * partial class.
 */
namespace Zolmet.Content.Screens.Kit;

// What a character has, wears and suffers.
public static partial class Icons
{
    public static readonly Sprite Bag = Sprite.Icon(
        nameof(Bag),
        "M5 11Q5 6 10 6H14Q19 6 19 11V19Q19 21 17 21H7Q5 21 5 19ZM9.5 6V3H14.5V6M5 12.5H19M12 11V15.5"
    );
    /// <summary>
    /// The body is an open path that starts and ends at y 9.5, where the lower edge of the lid
    /// closes it.
    /// </summary>
    public static readonly Sprite Crate = Sprite.Icon(nameof(Crate), "M3.5 5H20.5V9.5H3.5ZM5 9.5V20H19V9.5M10 13.5H14");
    /// <summary>
    /// The three circles run the same way round, so the rings show only under an even-odd fill:
    /// solid from radius 10 to 7.8, clear from 7.8 to 6.5, solid again inside 6.5, with the diamond
    /// cut out. A non-zero fill would merge them into a plain disc.
    /// </summary>
    public static readonly Sprite Coin = Sprite.Icon(
        nameof(Coin),
        fill: $"{Circle(12, 12, 10)}{Circle(12, 12, 7.8f)}{Circle(12, 12, 6.5f)}M12 7.8 15 12 12 16.2 9 12Z"
    );
    public static readonly Sprite Cash = Sprite.Icon(
        nameof(Cash),
        $"M2.5 6.5H21.5V17.5H2.5Z{Circle(12, 12, 2.4f)}",
        fill: $"{Circle(6, 12, 1)}{Circle(18, 12, 1)}"
    );
    public static readonly Sprite Weight = Sprite.Icon(
        nameof(Weight),
        $"{Circle(12, 5.8f, 2.6f)}",
        fill: "M7.5 8.5H16.5Q17.7 8.5 18 9.7L20.7 19.6Q21 21 19.5 21H4.5Q3 21 3.3 19.6L6 9.7Q6.3 8.5 7.5 8.5Z"
    );
    public static readonly Sprite Heart = Sprite.Icon(
        nameof(Heart),
        fill: "M12 21.2C6 16.8 2 13.4 2 8.8C2 3.2 9.3 1.6 12 6.8C14.7 1.6 22 3.2 22 8.8C22 13.4 18 16.8 12 21.2Z"
    );
    public static readonly Sprite Water = Sprite.Icon(
        nameof(Water),
        fill: "M12 2Q19.3 10 19.3 14.7A7.3 7.3 0 0 1 4.7 14.7Q4.7 10 12 2ZM7.3 14.6Q7.5 19 12 19.4V17.8Q9.1 17.4 8.9 14.6Z"
    );
    public static readonly Sprite Food = Sprite.Icon(
        nameof(Food),
        "M8 8Q6.5 6 8 4M12 8Q10.5 5.5 12 3M16 8Q14.5 6 16 4",
        fill: "M2 11H22Q21.6 17 16.5 19.3V21.5H7.5V19.3Q2.4 17 2 11Z"
    );
    public static readonly Sprite Bolt = Sprite.Icon(
        nameof(Bolt),
        fill: "M14.5 1.5 4.5 13.8H10.8L9.5 22.5 19.5 10.2H13.2Z"
    );
    public static readonly Sprite Flame = Sprite.Icon(
        nameof(Flame),
        fill: "M12 1.5Q13 6 17 9.5C22.5 15 18 22 12 22C5 22 2 15 7 8.5Q7.5 11 9.3 11.5Q8.5 5.5 12 1.5Z"
    );
    /// <summary>
    /// The stroke draws the whole shield, while the fill closes along x 12 and so covers the right
    /// half alone.
    /// </summary>
    public static readonly Sprite Shield = Sprite.Icon(
        nameof(Shield),
        "M12 2.8 20 5.5V12Q19.5 18 12 21.3Q4.5 18 4 12V5.5Z",
        fill: "M12 3 20 5.5V12Q19.5 18 12 21.3Z"
    );
    public static readonly Sprite Medicine = Sprite.Icon(nameof(Medicine), fill: "M9 3H15V9H21V15H15V21H9V15H3V9H9Z");
    /// <summary>
    /// The outline runs clockwise and Circle runs anticlockwise, so the eyes are holes under both
    /// the even-odd and the non-zero fill rule.
    /// </summary>
    public static readonly Sprite Skull = Sprite.Icon(
        nameof(Skull),
        fill: $"M12 2C22 2 23 13.5 17.5 16.5V21.5H14.6V18.7H13.2V21.5H10.8V18.7H9.4V21.5H6.5V16.5C1 13.5 2 2 12 2Z{Circle(8.3f, 11.3f, 2.3f)}{Circle(15.7f, 11.3f, 2.3f)}"
    );
    public static readonly Sprite Rifle = Sprite.Icon(
        nameof(Rifle),
        fill: "M1 9.5H7V8H16V9H20V7.5H21.3V9H23V11H18V12.5H14.5L16 17.5 13 18.3 11.5 13H10L9 17H6.5L7.3 12.6 1 15Z"
    );
    public static readonly Sprite Pistol = Sprite.Icon(
        nameof(Pistol),
        fill: "M3 6H19.5V5H21V6H22V11H14.5L13.5 14.5H10L8.8 20H3L5 11 3 10ZM10.8 11 10.4 13H12.4L13 11Z"
    );
    /// <summary>
    /// The grip starts at 8.5 15.5, the middle of the guard stroke, so moving one means moving the
    /// other.
    /// </summary>
    public static readonly Sprite Knife = Sprite.Icon(
        nameof(Knife),
        "M8.5 15.5 3.5 20.5M5.8 12.8 11.2 18.2",
        fill: "M7.5 13.5 18 3H22Q20.5 10 11 17Z"
    );
    public static readonly Sprite Grenade = Sprite.Icon(
        nameof(Grenade),
        "M12 4H15.5Q19.5 6 20.5 12",
        fill: "M9 3H13.5V7.2H9ZM11.2 8C19.5 8 19.5 22 11.2 22C3 22 3 8 11.2 8ZM6.3 14.3V15.7H16.2V14.3Z"
    );
    /// <summary>
    /// Two rounds side by side, the right one a copy of the left moved by about 8.5. The gap from y
    /// 17 to 18.5 parts each round from its base.
    /// </summary>
    public static readonly Sprite Bullets = Sprite.Icon(
        nameof(Bullets),
        fill: "M5 17V9Q5 5 7.8 2.5Q10.5 5 10.5 9V17ZM5 18.5H10.5V21.5H5ZM13.5 17V9Q13.5 5 16.2 2.5Q19 5 19 9V17ZM13.5 18.5H19V21.5H13.5Z"
    );
    public static readonly Sprite Magazine = Sprite.Icon(
        nameof(Magazine),
        "M6.5 3.5H14Q14 12 19 17.5L13 21Q6.5 14 6.5 3.5ZM7.3 9H14.2M9.3 14.7 15.8 12.7"
    );
    /// <summary>
    /// The ring crosses each hair midway: the upper one runs from y 2 to 7 and the ring's top is at
    /// 12 - 7.5 = 4.5. The hairs end 5 units from the centre, which leaves the dot of radius 1.5
    /// standing free.
    /// </summary>
    public static readonly Sprite Scope = Sprite.Icon(
        nameof(Scope),
        $"{Circle(12, 12, 7.5f)}M12 2V7M12 17V22M2 12H7M17 12H22",
        fill: $"{Circle(12, 12, 1.5f)}"
    );
    public static readonly Sprite Helmet = Sprite.Icon(
        nameof(Helmet),
        fill: "M3 14C3 0.5 21 0.5 21 14L23 15.5V16.5H12.5L10 20H3Z"
    );
    public static readonly Sprite Vest = Sprite.Icon(
        nameof(Vest),
        fill: "M6 2.5H9Q12 8 15 2.5H18Q17.5 9 20.5 10.5V21.5H3.5V10.5Q6.5 9 6 2.5ZM6.5 14V18H10.8V14ZM13.2 14V18H17.5V14Z"
    );
    public static readonly Sprite Mask = Sprite.Icon(
        nameof(Mask),
        $"{Circle(12, 18, 3)}",
        fill: $"M12 2C22 2 22 12 17 17A5.2 5.2 0 0 0 7 17C2 12 2 2 12 2Z{Circle(8.3f, 9, 2.3f)}{Circle(15.7f, 9, 2.3f)}"
    );
    /// <summary>
    /// The band's ends are 16 apart, twice its radius of 8, so the arc is an exact half circle with
    /// its top at y 4.
    /// </summary>
    public static readonly Sprite Headset = Sprite.Icon(
        nameof(Headset),
        "M4 14V12A8 8 0 0 1 20 12V14",
        fill: "M3 13H8V21H5.5Q3 21 3 18.5ZM21 13H16V21H18.5Q21 21 21 18.5Z"
    );
    public static readonly Sprite Totem = Sprite.Icon(
        nameof(Totem),
        "M12 2.5 19.5 9.5 12 21.5 4.5 9.5ZM4.5 9.5H19.5M12 2.5V21"
    );
    public static readonly Sprite Key = Sprite.Icon(
        nameof(Key),
        $"{Circle(7.5f, 16, 4.3f)}M10.7 12.8 19.5 4M16 7.5 19.3 10.8M18.8 4.7 21 6.9"
    );
    public static readonly Sprite Hand = Sprite.Icon(
        nameof(Hand),
        "M8 13V6A1.5 1.5 0 0 1 11.2 6V11V4.3A1.5 1.5 0 0 1 14.4 4.3V11V6A1.5 1.5 0 0 1 17.6 6V11.5V9A1.5 1.5 0 0 1 20.6 9V14Q20.6 21.5 13.5 21.5Q9 21.5 7 18L3.8 12.7Q5.5 10.5 8 14"
    );
    public static readonly Sprite Dash = Sprite.Icon(nameof(Dash), "M11 5 18 12 11 19M5 8 9 12 5 16");
    /// <summary>
    /// The closing V21 runs from the top of the body back down its middle, which draws the seam
    /// between the wings.
    /// </summary>
    public static readonly Sprite Beetle = Sprite.Icon(
        nameof(Beetle),
        "M12 8C19.5 8 19.5 21 12 21C4.5 21 4.5 8 12 8V21M10.5 5 8.5 2.5M13.5 5 15.5 2.5M7 11.5 3.5 9.5M17 11.5 20.5 9.5M6 15H3M18 15H21M7.5 18.5 4.5 21M16.5 18.5 19.5 21",
        fill: $"{Circle(12, 6.8f, 2.8f)}"
    );
    public static readonly Sprite Person = Sprite.Icon(
        nameof(Person),
        fill: $"{Circle(12, 7.3f, 4.5f)}M3.5 21.5C3.5 10.8 20.5 10.8 20.5 21.5Z"
    );
    public static readonly Sprite Chart = Sprite.Icon(nameof(Chart), "M4 3.5V20H21M9 16V12M13.5 16V6.5M18 16V9.5");
}
