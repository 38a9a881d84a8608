/*
 * Holds the catalogue of the dressing-up rooms as static Category values, each with a type, a
 * drawing and the items that are groups of that drawing. Unless a category says otherwise, its
 * first item is both the usual one and the emblem on its button, so the order of items matters.
 * Clearable then appends an item for taking the thing off. The lists at the end gather the
 * categories by use, and the scenes, the girl and the face paint work from those lists or from
 * single fields.
 */
namespace LittleLadle.Scenes;

/// <summary>Everything that the girl can wear, paint her face with and put into her room.</summary>
public static class Categories
{
    /// <summary>
    /// Joined with a drawing's name and an item this gives a picture such as
    /// "dressup/girl/hair#bob".
    /// </summary>
    const string Worn = "dressup/girl/";

    /// <summary>
    /// The face, eyes and mouth lie behind the hair in its icon, in this order, and an item's
    /// "-back" group goes behind them all. There is no Clearable here, so she always has one of
    /// these styles to wear. Price keys have to match item names exactly; the "rainbow" of other
    /// categories is not affected, as each has its own prices.
    /// </summary>
    public static readonly Category Hair = new(
        "Hair",
        Worn + "hair",
        "bunches",
        "bob",
        "braids",
        "buns",
        "waves",
        "rainbow"
    )
    {
        IconGround = [Worn + "body#face", Worn + "body#eyes", Worn + "body#mouth"],
        Prices = { ["rainbow"] = 20 },
    };

    /// <summary>
    /// Clearable runs on the finished object and copies it, so the emblem and prices carry over
    /// while the usual item becomes the clear one. Without the explicit emblem the button would
    /// show "beret".
    /// </summary>
    public static readonly Category Hat = new Category(
        "Hat",
        Worn + "hat",
        "beret",
        "straw",
        "kitten",
        "garland",
        "crown"
    )
    {
        Emblem = "crown",
        Prices = { ["crown"] = 25 },
    }.Clearable();

    public static readonly Category Top = new(
        "Top",
        Worn + "top",
        "heart",
        "sailor",
        "hoodie",
        "blouse",
        "jumper",
        "cape"
    )
    {
        Prices = { ["cape"] = 15 },
    };

    public static readonly Category Bottom = new(
        "Bottom",
        Worn + "bottom",
        "pleats",
        "shorts",
        "jeans",
        "meadow",
        "tutu",
        "bloomers"
    )
    {
        Prices = { ["bloomers"] = 10 },
    };

    /// <summary>
    /// Null keeps a dress out of the usual outfit, which has a top and a bottom; the default would
    /// have been "strawberry".
    /// </summary>
    public static readonly Category Dress = new(
        "Dress",
        Worn + "dress",
        "strawberry",
        "rainbow",
        "qipao",
        "ballet",
        "hanfu",
        "princess"
    )
    {
        Usual = null,
        Prices = { ["hanfu"] = 20, ["princess"] = 30 },
    };

    public static readonly Category Shoes = new(
        "Shoes",
        Worn + "shoes",
        "buckles",
        "trainers",
        "wellies",
        "bunnies",
        "ribbons",
        "skates"
    )
    {
        Prices = { ["skates"] = 15 },
    };

    public static readonly Category Glasses = new Category(
        "Glasses",
        Worn + "glasses",
        "round",
        "hearts",
        "shades",
        "daisies",
        "stars"
    )
    {
        Emblem = "shades",
        Prices = { ["stars"] = 10 },
    }.Clearable();

    /// <summary>
    /// The emblem was set from the first item before the copy, so it stays "butterfly" although the
    /// usual item is now the clear one.
    /// </summary>
    public static readonly Category Wings = new Category(
        "Wings",
        Worn + "wings",
        "butterfly",
        "bee",
        "angel",
        "dragon",
        "fairy"
    )
    {
        Prices = { ["fairy"] = 25 },
    }.Clearable();

    /// <summary>
    /// With usuallyOff false the clear item is still offered, but "kitten" stays the usual one.
    /// </summary>
    public static readonly Category Pet = new Category(
        "Pet",
        "dressup/room/pet",
        "kitten",
        "puppy",
        "duckling",
        "panda",
        "unicorn"
    )
    {
        Prices = { ["unicorn"] = 40 },
    }.Clearable(usuallyOff: false);

    public static readonly Category Decor = new Category(
        "Decor",
        "dressup/room/decor",
        "balloons",
        "rainbow",
        "moon",
        "lanterns",
        "clock"
    ).Clearable(usuallyOff: false);

    /// <summary>
    /// The drawing here holds the pots for the icons. FacePaint takes the colour itself from
    /// "dressup/paint/blush#pink", so an item needs a group of the same name in both drawings. It
    /// also skips the last item as the clear one, so a paint that was not Clearable would lose its
    /// last colour.
    /// </summary>
    public static readonly Category Blush = new Category(
        "Blush",
        "dressup/pots/blush",
        "pink",
        "peach",
        "cherry",
        "lilac",
        "sunny"
    ).Clearable();

    public static readonly Category Shadow = new Category(
        "Shadow",
        "dressup/pots/shadow",
        "sky",
        "violet",
        "rose",
        "mint",
        "gold"
    ).Clearable();

    public static readonly Category Lips = new Category(
        "Lips",
        "dressup/pots/lips",
        "cherry",
        "candy",
        "orange",
        "plum",
        "ocean"
    ).Clearable();

    public static readonly Category Iris = new Category(
        "Iris",
        Worn + "iris",
        "blue",
        "green",
        "violet",
        "pink",
        "amber"
    ).Clearable();

    /// <summary>
    /// Goes on the bone that carries the paint, and the paint is put at the bottom of that bone, so
    /// stickers show over it.
    /// </summary>
    public static readonly Category Sticker = new Category(
        "Sticker",
        Worn + "sticker",
        "hearts",
        "stars",
        "blossoms",
        "freckles",
        "whiskers"
    ).Clearable();

    public static readonly Category Clip = new Category(
        "Clip",
        Worn + "clip",
        "bow",
        "flower",
        "berry",
        "rainbow",
        "butterfly"
    ).Clearable();

    public static readonly Category Earrings = new Category(
        "Earrings",
        Worn + "earrings",
        "cherries",
        "stars",
        "pearls",
        "hoops",
        "drops"
    ).Clearable();

    public static readonly Category Necklace = new Category(
        "Necklace",
        Worn + "necklace",
        "locket",
        "pearls",
        "daisies",
        "bell",
        "gem"
    ).Clearable();

    /// <summary>
    /// Static fields are set in the order of the text, so these lists must stay below the
    /// categories; higher up they would hold nulls. A new entry for the girl also needs a place in
    /// one of the Wear calls of Girl.AddGirl, which puts on only what is in both.
    /// </summary>
    public static readonly IReadOnlyList<Category> Clothes = [Hair, Hat, Top, Bottom, Dress, Shoes, Glasses, Wings];
    public static readonly IReadOnlyList<Category> Room = [Pet, Decor];
    /// <summary>
    /// These are not worn as pieces: FacePaint.ShowsPaint goes through them and gives each a
    /// painting of its own on the face.
    /// </summary>
    public static readonly IReadOnlyList<Category> Paints = [Blush, Shadow, Lips];
    /// <summary>
    /// The dressing-up room shows these on the girl but stores them under DressUpScenes.MakeUpKey,
    /// apart from the clothes.
    /// </summary>
    public static readonly IReadOnlyList<Category> Trinkets = [Iris, Sticker, Clip, Earrings, Necklace];
}
