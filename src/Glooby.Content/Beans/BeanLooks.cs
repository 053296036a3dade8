using Glooby.Engine.Maths;

namespace Glooby.Content.Beans;

/// <summary>The bean family, each told apart by build, skin, face and one signature item.</summary>
public static class BeanLooks
{
    /// <summary>The classic green garden bean in a red cap: the one on the box.</summary>
    public static readonly BeanLook Sprig = new()
    {
        Id = "sprig",
        Name = "Sprig",
        Skin = BeanPalette.Green,
        Belly = Colour.Hex("#D2F0A8"),
        Markings = BeanMarkings.BellyPatch,
        Iris = BeanPalette.IrisBrown,
        Brows = BrowStyle.Arched,
        Sprout = SproutStyle.Curl,
        Boots = BeanPalette.Berry,
        Item = SignatureItem.Cap,
        ItemColour = BeanPalette.Coral,
        ItemAccent = BeanPalette.Cream,
    };

    /// <summary>A round speckled pinto with a polka-dot bow.</summary>
    public static readonly BeanLook Pip = new()
    {
        Id = "pip",
        Name = "Pip",
        Height = 0.9f,
        Width = 1.05f,
        Roundness = 2f,
        Pear = 0.2f,
        Skin = BeanPalette.Pinto,
        Marking = BeanPalette.PintoSpeck,
        Markings = BeanMarkings.Spots | BeanMarkings.Speckles,
        MarkingSeed = 7,
        Eyes = EyeStyle.Wide,
        Iris = BeanPalette.IrisAmber,
        Brows = BrowStyle.Thin,
        Sprout = SproutStyle.TwinLeaf,
        Boots = BeanPalette.Sky,
        Item = SignatureItem.Bow,
        ItemColour = BeanPalette.Pink,
        ItemAccent = BeanPalette.White,
    };

    /// <summary>A tall, sleepy-eyed purple bean with a dark cap of skin and a gold crown.</summary>
    public static readonly BeanLook Plum = new()
    {
        Id = "plum",
        Name = "Duchess Plum",
        Height = 1.14f,
        Width = 0.96f,
        Roundness = 2.5f,
        Pear = 0.42f,
        Skin = BeanPalette.Aubergine,
        Marking = BeanPalette.AubergineDeep,
        Markings = BeanMarkings.Crown,
        Blush = false,
        Eyes = EyeStyle.Sleepy,
        Iris = BeanPalette.IrisViolet,
        Brows = BrowStyle.Arched,
        Sprout = SproutStyle.Bud,
        Boots = BeanPalette.Gold,
        BootCuff = BeanPalette.White,
        Item = SignatureItem.Crown,
        ItemColour = BeanPalette.Gold,
        ItemAccent = BeanPalette.Ruby,
    };

    /// <summary>A tiny red kidney bean in flying goggles, always in a hurry.</summary>
    public static readonly BeanLook Rojo = new()
    {
        Id = "rojo",
        Name = "Rojo",
        Height = 0.78f,
        Width = 0.86f,
        Roundness = 2.2f,
        Pear = 0.25f,
        Skin = BeanPalette.Kidney,
        Marking = BeanPalette.KidneyDeep,
        Markings = BeanMarkings.Freckles,
        Mood = BeanExpression.Grin,
        Eyes = EyeStyle.Round,
        EyeSize = 1.05f,
        Iris = BeanPalette.IrisGreen,
        Brows = BrowStyle.Stern,
        Sprout = SproutStyle.Double,
        Boots = BeanPalette.Charcoal,
        Item = SignatureItem.Goggles,
        ItemColour = BeanPalette.Orange,
        ItemAccent = BeanPalette.Glass,
    };

    /// <summary>A tall white runner bean in a long striped scarf.</summary>
    public static readonly BeanLook Lofty = new()
    {
        Id = "lofty",
        Name = "Lofty",
        Height = 1.32f,
        Width = 0.84f,
        Roundness = 2.6f,
        Pear = 0.1f,
        Depth = 0.92f,
        Skin = BeanPalette.Runner,
        Marking = BeanPalette.RunnerShade,
        Markings = BeanMarkings.Freckles,
        Eyes = EyeStyle.Oval,
        Iris = BeanPalette.IrisBlue,
        Brows = BrowStyle.Thin,
        Sprout = SproutStyle.Tall,
        Boots = BeanPalette.Navy,
        Item = SignatureItem.Scarf,
        ItemColour = BeanPalette.Sky,
        ItemAccent = BeanPalette.White,
    };

    /// <summary>A well-fed golden bean with bushy brows, a striped waistcoat of skin and a monocle.</summary>
    public static readonly BeanLook Goldwin = new()
    {
        Id = "goldwin",
        Name = "Goldwin",
        Height = 1.02f,
        Width = 1.12f,
        Roundness = 2.4f,
        Pear = 0.36f,
        Skin = BeanPalette.Golden,
        Marking = BeanPalette.GoldenDeep,
        Belly = BeanPalette.Cream,
        Markings = BeanMarkings.Stripes,
        Eyes = EyeStyle.Button,
        EyeSize = 1.2f,
        Iris = BeanPalette.IrisBrown,
        Brows = BrowStyle.Bushy,
        Sprout = SproutStyle.Curl,
        Boots = BeanPalette.Brown,
        Item = SignatureItem.Monocle,
        ItemColour = BeanPalette.GoldDeep,
        ItemAccent = BeanPalette.Gold,
    };

    /// <summary>A cream black-eyed bean with one dark eye patch and chunky headphones.</summary>
    public static readonly BeanLook Dotty = new()
    {
        Id = "dotty",
        Name = "Dotty",
        Height = 0.96f,
        Width = 0.98f,
        Roundness = 2.3f,
        Pear = 0.3f,
        Skin = BeanPalette.Blackeye,
        Marking = BeanPalette.Charcoal,
        Markings = BeanMarkings.EyePatch,
        Eyes = EyeStyle.Round,
        Iris = BeanPalette.IrisBlue,
        Brows = BrowStyle.Flat,
        Sprout = SproutStyle.Curl,
        Boots = BeanPalette.Teal,
        Item = SignatureItem.Headphones,
        ItemColour = BeanPalette.Teal,
        ItemAccent = BeanPalette.Charcoal,
    };

    /// <summary>A chubby pale-green broad bean with a daisy behind its ear.</summary>
    public static readonly BeanLook Bramble = new()
    {
        Id = "bramble",
        Name = "Bramble",
        Height = 0.92f,
        Width = 1.3f,
        Roundness = 2.1f,
        Pear = 0.3f,
        Depth = 0.9f,
        Skin = BeanPalette.Broad,
        Marking = BeanPalette.BroadDeep,
        Belly = Colour.Hex("#EEF7D2"),
        Markings = BeanMarkings.Spots | BeanMarkings.BellyPatch,
        MarkingSeed = 4,
        Eyes = EyeStyle.Round,
        EyeSize = 0.95f,
        Iris = BeanPalette.IrisGreen,
        Brows = BrowStyle.Arched,
        Sprout = SproutStyle.TwinLeaf,
        Boots = BeanPalette.Coral,
        Item = SignatureItem.Flower,
        ItemColour = BeanPalette.White,
        ItemAccent = BeanPalette.Gold,
    };

    public static IReadOnlyList<BeanLook> All { get; } = [Sprig, Pip, Plum, Rojo, Lofty, Goldwin, Dotty, Bramble];

    /// <summary>The look of a bean by its id; unknown ids get the classic green bean.</summary>
    public static BeanLook For(string id) => All.FirstOrDefault(l => l.Id == id) ?? Sprig;
}
