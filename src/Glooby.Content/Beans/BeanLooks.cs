/*
 * Holds a fixed table of bean looks, built once when the class is initialised and handed out as
 * the same shared objects afterwards. Every look is a static field, and a property it leaves out
 * takes its default from BeanLook, so changing a default there also changes looks here. All
 * gathers the fields into a list, ById is built from that list, and For and Has answer from ById.
 * Static initialisers run in textual order, so the looks must stay above All, and All above ById.
 * A new bean needs a field, a place in All and an id that no other bean uses.
 */
using Glooby.Engine.Maths;

namespace Glooby.Content.Beans;

/// <summary>
/// The look of every bean in the character table, by id. Skins and accents are the table's own colours;
/// build, face, sprout and boots are chosen so no two beans are mistaken for each other.
/// </summary>
public static class BeanLooks
{
    /// <summary>
    /// Runs inside the static initialisers below, so an exception thrown here for one colour would
    /// stop the whole class from loading, and every lookup with it, not just that bean.
    /// </summary>
    private static Colour C(string hex) => Colour.Hex(hex);

    /// <summary>
    /// Doubles as the fallback that For returns for an id it can't find, so a change here also
    /// changes how unknown characters look. The Beanie is in the dress code's NoGoggles list, so
    /// this bean gets no swimming goggles.
    /// </summary>
    public static readonly BeanLook Wobbin = new()
    {
        Id = "Wobbin",
        Name = "Wobbin",
        Height = 0.95f,
        Width = 1.1f,
        Roundness = 2f,
        Pear = 0.3f,
        Skin = C("#7BC96F"),
        Belly = C("#F6E7B0"),
        Markings = BeanMarkings.BellyPatch,
        Eyes = EyeStyle.Round,
        Iris = BeanPalette.IrisBrown,
        Brows = BrowStyle.Arched,
        Sprout = SproutStyle.Curl,
        Boots = BeanPalette.Berry,
        Item = SignatureItem.Beanie,
        ItemColour = BeanPalette.Ruby,
        ItemAccent = BeanPalette.Cream,
    };

    /// <summary>
    /// The spots are scattered from seed 3, so another seed moves them without touching anything
    /// else. No Belly is set because without BellyPatch the body never paints that colour.
    /// </summary>
    public static readonly BeanLook Pimbly = new()
    {
        Id = "Pimbly",
        Name = "Pimbly",
        Height = 0.82f,
        Width = 0.95f,
        Roundness = 2.1f,
        Pear = 0.2f,
        Skin = C("#F7A8C4"),
        Marking = C("#FFFFFF"),
        Markings = BeanMarkings.Spots,
        MarkingSeed = 3,
        Eyes = EyeStyle.Wide,
        Iris = BeanPalette.IrisViolet,
        Brows = BrowStyle.Thin,
        Sprout = SproutStyle.TwinLeaf,
        Boots = BeanPalette.Sky,
        Item = SignatureItem.Flower,
        ItemColour = BeanPalette.White,
        ItemAccent = BeanPalette.Gold,
    };

    /// <summary>
    /// Shares the table's greatest height, 1.3, with Vesperine and has its smallest width, 0.82.
    /// Stripes sit at fixed shares of the height, so they stretch with the bean and need no
    /// MarkingSeed.
    /// </summary>
    public static readonly BeanLook Drossel = new()
    {
        Id = "Drossel",
        Name = "Drossel",
        Height = 1.3f,
        Width = 0.82f,
        Roundness = 2.5f,
        Pear = 0.15f,
        Skin = C("#8E7CC3"),
        Marking = C("#FFD966"),
        Markings = BeanMarkings.Stripes,
        Eyes = EyeStyle.Oval,
        Iris = BeanPalette.IrisAmber,
        Brows = BrowStyle.Flat,
        Sprout = SproutStyle.Tall,
        Boots = BeanPalette.Charcoal,
        Item = SignatureItem.Magnet,
        ItemColour = BeanPalette.Ruby,
        ItemAccent = BeanPalette.Steel,
    };

    /// <summary>
    /// Uses two colours at once: freckles take a darkened Marking, while the tummy oval takes
    /// Belly. Button eyes have a 60 degree iris round a 44 degree pupil, which leaves a thin
    /// coloured ring. A Plaster stays on under the chef's hat and rules out swimming goggles.
    /// </summary>
    public static readonly BeanLook Munkle = new()
    {
        Id = "Munkle",
        Name = "Munkle",
        Height = 1f,
        Width = 1.08f,
        Roundness = 2.3f,
        Pear = 0.65f,
        Skin = C("#A0785A"),
        Marking = C("#6E4A32"),
        Belly = C("#E8D2B0"),
        Markings = BeanMarkings.Freckles | BeanMarkings.BellyPatch,
        Eyes = EyeStyle.Button,
        EyeSize = 1.15f,
        Iris = BeanPalette.IrisBrown,
        Brows = BrowStyle.Bushy,
        Sprout = SproutStyle.Curl,
        Boots = BeanPalette.GreenDeep,
        Item = SignatureItem.Plaster,
        ItemColour = C("#F2D3B3"),
        ItemAccent = C("#FFFFFF"),
    };

    /// <summary>
    /// Stern brows start at -0.022 on the inner end and rise to 0.016 on the outer, so they slope
    /// down toward the nose even while the resting face grins. The Sweatband is in both dress
    /// lists: it stays under the chef's hat and keeps swimming goggles off.
    /// </summary>
    public static readonly BeanLook Tiberoo = new()
    {
        Id = "Tiberoo",
        Name = "Tiberoo",
        Height = 1.16f,
        Width = 0.86f,
        Roundness = 2.4f,
        Pear = 0.1f,
        Skin = C("#F28C28"),
        Marking = C("#FFF1D6"),
        Markings = BeanMarkings.Stripes,
        Mood = BeanExpression.Grin,
        Eyes = EyeStyle.Round,
        Iris = BeanPalette.IrisBlue,
        Brows = BrowStyle.Stern,
        Sprout = SproutStyle.Double,
        Boots = BeanPalette.White,
        BootCuff = BeanPalette.Sky,
        Item = SignatureItem.Sweatband,
        ItemColour = BeanPalette.White,
        ItemAccent = BeanPalette.Sky,
    };

    /// <summary>
    /// The tummy oval takes its colour from Belly, not Marking, so Marking is left at its default.
    /// Boots and lollipop repeat one colour and should be changed together to keep them matching.
    /// </summary>
    public static readonly BeanLook Flossy = new()
    {
        Id = "Flossy",
        Name = "Flossy",
        Height = 0.9f,
        Width = 1.12f,
        Roundness = 2f,
        Pear = 0.25f,
        Skin = C("#9FE2E0"),
        Belly = C("#FFC1D2"),
        Markings = BeanMarkings.BellyPatch,
        Eyes = EyeStyle.Sleepy,
        Iris = BeanPalette.IrisViolet,
        Brows = BrowStyle.Thin,
        Sprout = SproutStyle.Bud,
        Boots = C("#FF7F9E"),
        Item = SignatureItem.Lollipop,
        ItemColour = C("#FF7F9E"),
        ItemAccent = BeanPalette.White,
    };

    /// <summary>
    /// The shortest bean in the table at 0.8, and the one look that overrides Depth and EyeSpacing.
    /// A Depth of 0.82 against the default 0.88 makes it flatter from front to back.
    /// </summary>
    public static readonly BeanLook Gribbet = new()
    {
        Id = "Gribbet",
        Name = "Gribbet",
        Height = 0.8f,
        Width = 1.16f,
        Roundness = 2.3f,
        Pear = 0.4f,
        Depth = 0.82f,
        Skin = C("#5BAA3C"),
        Marking = C("#D4F28B"),
        Markings = BeanMarkings.Spots,
        MarkingSeed = 9,
        Eyes = EyeStyle.Wide,
        EyeSpacing = 1.25f,
        Iris = BeanPalette.IrisAmber,
        Brows = BrowStyle.Flat,
        Sprout = SproutStyle.TwinLeaf,
        Boots = BeanPalette.Gold,
        Item = SignatureItem.Umbrella,
        ItemColour = C("#3E8F45"),
        ItemAccent = C("#D4F28B"),
    };

    /// <summary>
    /// A Pear of 0.7 puts the weight low. Scatter draws heights from 0.12 to 0.9 of the bean, so
    /// spots can land on that wide lower part as well as near the top.
    /// </summary>
    public static readonly BeanLook Nuppin = new()
    {
        Id = "Nuppin",
        Name = "Nuppin",
        Height = 0.94f,
        Width = 1.12f,
        Roundness = 2.1f,
        Pear = 0.7f,
        Skin = C("#4F8FD6"),
        Marking = C("#CFE8FF"),
        Markings = BeanMarkings.Spots,
        MarkingSeed = 12,
        Eyes = EyeStyle.Round,
        Iris = BeanPalette.IrisGreen,
        Brows = BrowStyle.Arched,
        Sprout = SproutStyle.Curl,
        Boots = BeanPalette.Orange,
        Item = SignatureItem.Snorkel,
        ItemColour = BeanPalette.Orange,
        ItemAccent = BeanPalette.Gold,
    };

    /// <summary>
    /// Freckles sit at fixed offsets from the eyes and draw no random numbers, so a MarkingSeed
    /// here would change nothing.
    /// </summary>
    public static readonly BeanLook Sorrel = new()
    {
        Id = "Sorrel",
        Name = "Sorrel",
        Height = 1.1f,
        Width = 0.92f,
        Roundness = 2.7f,
        Pear = 0.15f,
        Skin = C("#C0392B"),
        Marking = C("#F9E79F"),
        Markings = BeanMarkings.Freckles,
        Eyes = EyeStyle.Oval,
        Iris = BeanPalette.IrisGreen,
        Brows = BrowStyle.Flat,
        Sprout = SproutStyle.TwinLeaf,
        Boots = BeanPalette.Navy,
        Item = SignatureItem.Pencil,
        ItemColour = BeanPalette.Gold,
        ItemAccent = BeanPalette.Pink,
    };

    /// <summary>
    /// With Blush off, Marks leaves out the two cheek ovals, so nothing pink is laid on the grey
    /// skin. Roundness 3.2 is well above the default 2.3, which gives the fuller shoulders.
    /// </summary>
    public static readonly BeanLook Bodkin = new()
    {
        Id = "Bodkin",
        Name = "Bodkin",
        Height = 1f,
        Width = 1.2f,
        Roundness = 3.2f,
        Pear = 0.05f,
        Skin = C("#7F8C8D"),
        Belly = C("#D5DBDB"),
        Markings = BeanMarkings.BellyPatch,
        Blush = false,
        Eyes = EyeStyle.Button,
        EyeSize = 1.2f,
        Iris = BeanPalette.IrisBlue,
        Brows = BrowStyle.Stern,
        Sprout = SproutStyle.Curl,
        Boots = BeanPalette.Brown,
        Item = SignatureItem.Saucepan,
        ItemColour = BeanPalette.Steel,
        ItemAccent = BeanPalette.Charcoal,
    };

    /// <summary>
    /// The one look that sets Mittens; the others leave it null and keep the colour of their own
    /// skin. The Crown marking splits the body in two: skin from 0 to 0.86 of the height, then the
    /// marking colour up to 1.
    /// </summary>
    public static readonly BeanLook Krimble = new()
    {
        Id = "Krimble",
        Name = "Krimble",
        Height = 0.95f,
        Width = 1.15f,
        Roundness = 2.1f,
        Pear = 0.25f,
        Skin = C("#E74C3C"),
        Marking = C("#FDFEFE"),
        Markings = BeanMarkings.Crown,
        Mittens = C("#FDFEFE"),
        Mood = BeanExpression.Grin,
        Eyes = EyeStyle.Round,
        Iris = BeanPalette.IrisGreen,
        Brows = BrowStyle.Bushy,
        Sprout = SproutStyle.Double,
        Boots = BeanPalette.Charcoal,
        BootCuff = C("#FDFEFE"),
        Item = SignatureItem.Goggles,
        ItemColour = BeanPalette.Brown,
        ItemAccent = BeanPalette.Glass,
    };

    /// <summary>
    /// Markings is left out, so the default BellyPatch applies, painted in the default cream Belly.
    /// </summary>
    public static readonly BeanLook Fenlo = new()
    {
        Id = "Fenlo",
        Name = "Fenlo",
        Height = 1.12f,
        Width = 0.86f,
        Roundness = 2.4f,
        Pear = 0.2f,
        Skin = C("#2E86C1"),
        Marking = C("#F5CBA7"),
        Eyes = EyeStyle.Oval,
        Iris = BeanPalette.IrisAmber,
        Brows = BrowStyle.Bushy,
        Sprout = SproutStyle.Tall,
        Boots = BeanPalette.Brown,
        Item = SignatureItem.Scarf,
        ItemColour = C("#F5CBA7"),
        ItemAccent = BeanPalette.White,
    };

    /// <summary>
    /// Spots and Speckles share one random sequence from seed 21, and the spots draw first.
    /// Removing Spots would therefore move the flecks too.
    /// </summary>
    public static readonly BeanLook Quillaby = new()
    {
        Id = "Quillaby",
        Name = "Quillaby",
        Height = 1.05f,
        Width = 0.96f,
        Roundness = 2.2f,
        Pear = 0.75f,
        Skin = C("#F4D03F"),
        Marking = C("#6E2C00"),
        Markings = BeanMarkings.Spots | BeanMarkings.Speckles,
        MarkingSeed = 21,
        Eyes = EyeStyle.Round,
        Iris = BeanPalette.IrisBrown,
        Brows = BrowStyle.Arched,
        Sprout = SproutStyle.Curl,
        Boots = C("#6E2C00"),
        Item = SignatureItem.Quill,
        ItemColour = BeanPalette.White,
        ItemAccent = C("#6E2C00"),
    };

    /// <summary>
    /// The most bottom-heavy bean, with a Pear of 0.8. Both stripes end by 0.3 of the height, so
    /// they ring that wide lower part.
    /// </summary>
    public static readonly BeanLook Zephrin = new()
    {
        Id = "Zephrin",
        Name = "Zephrin",
        Height = 1.12f,
        Width = 0.9f,
        Roundness = 2.2f,
        Pear = 0.8f,
        Skin = C("#A9DFBF"),
        Marking = C("#1ABC9C"),
        Markings = BeanMarkings.Stripes,
        Eyes = EyeStyle.Sleepy,
        Iris = BeanPalette.IrisBlue,
        Brows = BrowStyle.Thin,
        Sprout = SproutStyle.Curl,
        Boots = C("#1ABC9C"),
        Item = SignatureItem.Pinwheel,
        ItemColour = BeanPalette.Coral,
        ItemAccent = BeanPalette.Gold,
    };

    /// <summary>
    /// The tummy oval is centred at 0.25 of the height, across the upper stripe that runs from 0.23
    /// to 0.3, so Belly has to contrast with Marking as well as with Skin.
    /// </summary>
    public static readonly BeanLook Moxie = new()
    {
        Id = "Moxie",
        Name = "Moxie",
        Height = 0.95f,
        Width = 1.16f,
        Roundness = 2.8f,
        Pear = 0.2f,
        Skin = C("#D35400"),
        Marking = C("#5A2A10"),
        Belly = C("#FAD7A0"),
        Markings = BeanMarkings.Stripes | BeanMarkings.BellyPatch,
        Mood = BeanExpression.Grin,
        Eyes = EyeStyle.Round,
        Iris = BeanPalette.IrisGreen,
        Brows = BrowStyle.Stern,
        Sprout = SproutStyle.Double,
        Boots = BeanPalette.Charcoal,
        Item = SignatureItem.Purse,
        ItemColour = C("#8E44AD"),
        ItemAccent = BeanPalette.Gold,
    };

    /// <summary>
    /// Speckles asks for 14 small flecks where Spots asks for 6 larger marks, and seed 30 fixes
    /// where they fall. The necklace repeats the fleck colour.
    /// </summary>
    public static readonly BeanLook Pebblet = new()
    {
        Id = "Pebblet",
        Name = "Pebblet",
        Height = 0.92f,
        Width = 1f,
        Roundness = 2f,
        Pear = 0.25f,
        Skin = C("#B2BABB"),
        Marking = C("#85929E"),
        Markings = BeanMarkings.Speckles,
        MarkingSeed = 30,
        Blush = false,
        Eyes = EyeStyle.Sleepy,
        Iris = BeanPalette.IrisBlue,
        Brows = BrowStyle.Flat,
        Sprout = SproutStyle.TwinLeaf,
        Boots = BeanPalette.Teal,
        Item = SignatureItem.Necklace,
        ItemColour = C("#85929E"),
        ItemAccent = C("#E8E2D0"),
    };

    /// <summary>
    /// The widest bean at 1.22, with the lowest Pear. At -0.25 the sign flips the shape, making the
    /// top wider than the bottom.
    /// </summary>
    public static readonly BeanLook Rumbolt = new()
    {
        Id = "Rumbolt",
        Name = "Rumbolt",
        Height = 1f,
        Width = 1.22f,
        Roundness = 3f,
        Pear = -0.25f,
        Skin = C("#6C3483"),
        Marking = C("#F1C40F"),
        Markings = BeanMarkings.Stripes,
        Mood = BeanExpression.Grin,
        Eyes = EyeStyle.Round,
        Iris = BeanPalette.IrisAmber,
        Brows = BrowStyle.Stern,
        Sprout = SproutStyle.Curl,
        Boots = C("#F1C40F"),
        Item = SignatureItem.BoxingGloves,
        ItemColour = BeanPalette.Ruby,
        ItemAccent = BeanPalette.White,
    };

    /// <summary>
    /// Slightly top-heavy, as Pear is below zero. Freckles are shaded to 0.85 of Marking, so pure
    /// white here comes out a little darker on the cheeks.
    /// </summary>
    public static readonly BeanLook Wyndle = new()
    {
        Id = "Wyndle",
        Name = "Wyndle",
        Height = 1f,
        Width = 0.95f,
        Roundness = 2.1f,
        Pear = -0.1f,
        Skin = C("#D2B4DE"),
        Marking = C("#FFFFFF"),
        Markings = BeanMarkings.Freckles,
        Eyes = EyeStyle.Wide,
        Iris = BeanPalette.IrisViolet,
        Brows = BrowStyle.Thin,
        Sprout = SproutStyle.Bud,
        Boots = BeanPalette.Sky,
        Item = SignatureItem.Backpack,
        ItemColour = BeanPalette.Coral,
        ItemAccent = C("#FFFFFF"),
    };

    /// <summary>
    /// Marking and Belly hold the same colour on purpose of the paint: the tummy oval and the
    /// stripe crossing it read as one shape. Changing one alone would split them. Roundness 3.6 is
    /// the table's highest, and a Pear of 0 keeps top and bottom equally wide.
    /// </summary>
    public static readonly BeanLook Tazzle = new()
    {
        Id = "Tazzle",
        Name = "Tazzle",
        Height = 1f,
        Width = 1.02f,
        Roundness = 3.6f,
        Pear = 0f,
        Skin = C("#BDC3C7"),
        Marking = C("#E67E22"),
        Belly = C("#E67E22"),
        Markings = BeanMarkings.BellyPatch | BeanMarkings.Stripes,
        Blush = false,
        Eyes = EyeStyle.Button,
        EyeSize = 1.25f,
        Iris = BeanPalette.IrisAmber,
        Brows = BrowStyle.Flat,
        Sprout = SproutStyle.Curl,
        Boots = C("#E67E22"),
        Item = SignatureItem.WindUpKey,
        ItemColour = BeanPalette.GoldDeep,
        ItemAccent = BeanPalette.Gold,
    };

    /// <summary>
    /// One accent colour is repeated in the flecks, iris, boots and item accent, and the boot cuffs
    /// repeat the skin, so a recolour has to touch them all. SproutColour replaces the default leaf
    /// colour.
    /// </summary>
    public static readonly BeanLook Glimmerjack = new()
    {
        Id = "Glimmerjack",
        Name = "Glimmerjack",
        Height = 1.24f,
        Width = 0.9f,
        Roundness = 2.4f,
        Pear = 0.3f,
        Skin = C("#1F1B4D"),
        Marking = C("#F7DC6F"),
        Markings = BeanMarkings.Speckles,
        MarkingSeed = 5,
        Blush = false,
        Eyes = EyeStyle.Oval,
        Iris = C("#F7DC6F"),
        Brows = BrowStyle.Arched,
        Sprout = SproutStyle.Tall,
        SproutColour = C("#49E6D0"),
        Boots = C("#F7DC6F"),
        BootCuff = C("#1F1B4D"),
        Item = SignatureItem.TopHat,
        ItemColour = C("#2B2560"),
        ItemAccent = C("#F7DC6F"),
    };

    /// <summary>
    /// Two different crowns meet here: BeanMarkings.Crown paints the top of the skin, while
    /// SignatureItem.Crown is the thing it wears. Either can be changed without the other.
    /// </summary>
    public static readonly BeanLook Oona = new()
    {
        Id = "Oona",
        Name = "Oona",
        Height = 1.1f,
        Width = 0.9f,
        Roundness = 2.3f,
        Pear = 0.35f,
        Skin = C("#48C9B0"),
        Marking = C("#2E9C88"),
        Markings = BeanMarkings.Speckles | BeanMarkings.Crown,
        MarkingSeed = 17,
        Eyes = EyeStyle.Sleepy,
        Iris = BeanPalette.IrisViolet,
        Brows = BrowStyle.Thin,
        Sprout = SproutStyle.Bud,
        Boots = C("#F9E79F"),
        Item = SignatureItem.Crown,
        ItemColour = C("#F9E79F"),
        ItemAccent = C("#FDFEFE"),
    };

    /// <summary>
    /// Stripes and Crown together cut the body into six bands, at 0, 0.1, 0.17, 0.23, 0.3 and 0.86,
    /// alternating skin and marking. Wyndle has a Backpack too, so the item colours tell the two
    /// apart.
    /// </summary>
    public static readonly BeanLook Brassica = new()
    {
        Id = "Brassica",
        Name = "Brassica",
        Height = 0.96f,
        Width = 1.2f,
        Roundness = 2f,
        Pear = 0.3f,
        Skin = C("#27AE60"),
        Marking = C("#1E8449"),
        Markings = BeanMarkings.Stripes | BeanMarkings.Crown,
        Eyes = EyeStyle.Round,
        Iris = BeanPalette.IrisBrown,
        Brows = BrowStyle.Bushy,
        Sprout = SproutStyle.TwinLeaf,
        SproutColour = C("#7DCEA0"),
        Boots = C("#F0F3F4"),
        Item = SignatureItem.Backpack,
        ItemColour = BeanPalette.Steel,
        ItemAccent = C("#27AE60"),
    };

    /// <summary>
    /// Flecks can land as high as 0.9 of the height while the cap starts at 0.86, and both use
    /// Marking, so a fleck on the cap hardly shows.
    /// </summary>
    public static readonly BeanLook Marzipo = new()
    {
        Id = "Marzipo",
        Name = "Marzipo",
        Height = 0.9f,
        Width = 1.16f,
        Roundness = 2.2f,
        Pear = 0.5f,
        Skin = C("#F5B7B1"),
        Marking = C("#FDFEFE"),
        Markings = BeanMarkings.Crown | BeanMarkings.Speckles,
        MarkingSeed = 8,
        Eyes = EyeStyle.Wide,
        Iris = BeanPalette.IrisBrown,
        Brows = BrowStyle.Arched,
        Sprout = SproutStyle.Curl,
        Boots = C("#B03A48"),
        Item = SignatureItem.Cherry,
        ItemColour = BeanPalette.Ruby,
        ItemAccent = BeanPalette.LeafDeep,
    };

    /// <summary>
    /// The one look with an EyePatch. The patch is placed from the eye and draws no random numbers,
    /// so adding or removing it leaves the seed 14 spots where they are.
    /// </summary>
    public static readonly BeanLook Vesperine = new()
    {
        Id = "Vesperine",
        Name = "Vesperine",
        Height = 1.3f,
        Width = 0.88f,
        Roundness = 2.5f,
        Pear = 0.35f,
        Skin = C("#5B2C6F"),
        Marking = C("#F8C471"),
        Markings = BeanMarkings.Spots | BeanMarkings.EyePatch,
        MarkingSeed = 14,
        Blush = false,
        Eyes = EyeStyle.Sleepy,
        Iris = C("#F8C471"),
        Brows = BrowStyle.Arched,
        Sprout = SproutStyle.Tall,
        Boots = C("#F8C471"),
        Item = SignatureItem.Lantern,
        ItemColour = BeanPalette.Charcoal,
        ItemAccent = C("#FFE8A0"),
    };

    /// <summary>
    /// A look missing from this list can still be reached through its field, but For would return
    /// Wobbin for its id and Has would return false. Moved above the looks, this initialiser would
    /// collect nulls.
    /// </summary>
    public static IReadOnlyList<BeanLook> All { get; } =
    [
        Wobbin, Pimbly, Drossel, Munkle, Tiberoo, Flossy, Gribbet, Nuppin, Sorrel, Bodkin, Krimble, Fenlo,
        Quillaby, Zephrin, Moxie, Pebblet, Rumbolt, Wyndle, Tazzle, Glimmerjack, Oona, Brassica, Marzipo, Vesperine,
    ];

    /// <summary>
    /// ToDictionary throws on a repeated id, which would make the class fail to load. Ids must be
    /// unique for the minigame dress as well, since it caches hat and goggles meshes by look id.
    /// Matching is ordinal, so "wobbin" does not find "Wobbin".
    /// </summary>
    private static readonly Dictionary<string, BeanLook> ById = All.ToDictionary(l => l.Id, StringComparer.Ordinal);

    /// <summary>The look of a bean by its character id; an unknown id gets the first bean's, so nothing is ever invisible.</summary>
    public static BeanLook For(string id) => ById.GetValueOrDefault(id) ?? Wobbin;

    /// <summary>
    /// Tells a real entry from the fallback, which the result of For alone can't do. A null id
    /// throws here, as it does in For.
    /// </summary>
    public static bool Has(string id) => ById.ContainsKey(id);
}
