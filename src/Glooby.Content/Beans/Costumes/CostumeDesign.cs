using Glooby.Engine.Rendering.Modelling;

namespace Glooby.Content.Beans.Costumes;

/// <summary>
/// One costume as the modeller made it: for the usual bean, in the space of its slot's point. Hats stand
/// on y = 0 with an opening of <see cref="Rim"/>; boots stand on the ground where the bean's own boot stands.
/// </summary>
internal sealed record CostumeDesign(string MeshName, CostumeSlot Slot, Func<Shape> Model)
{
    /// <summary>The radius of a hat's opening on the usual bean: the hat sinks until the head is that wide.</summary>
    public float Rim { get; init; } = 0.3f;

    /// <summary>The sprout still shows: for bands, crowns and horns that leave the crown bare.</summary>
    public bool KeepsSprout { get; init; }

    /// <summary>Grows with the bean's height as well as its girth: capes that reach the ground, poles that clear the head.</summary>
    public bool Stretches { get; init; }
}
