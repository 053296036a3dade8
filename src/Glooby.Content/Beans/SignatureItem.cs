namespace Glooby.Content.Beans;

/// <summary>The one thing every bean always wears, so it is known at a glance.</summary>
public enum SignatureItem
{
    None,
    Scarf,
    Bow,
    Goggles,
    Headphones,
    Flower,
    Bandana,
    Monocle,
    Crown,
    Cap,
    Glasses,
    BowTie,
    Backpack,
    Beanie,
    TopHat,
    Medal,
    Magnet,
    Plaster,
    Sweatband,
    Lollipop,
    Umbrella,
    Snorkel,
    Pencil,
    Saucepan,
    Quill,
    Pinwheel,
    Purse,
    Necklace,
    /// <summary>Big padded gloves in place of the mittens.</summary>
    BoxingGloves,
    WindUpKey,
    Cherry,
    Lantern,
}
