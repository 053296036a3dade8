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
}
