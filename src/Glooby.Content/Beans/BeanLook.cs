using Glooby.Engine.Maths;

namespace Glooby.Content.Beans;

/// <summary>
/// Everything that tells one bean from another: its build, skin, face, sprout, boots and signature item.
/// Only plain values, so two equal looks share one set of meshes.
/// </summary>
public sealed record BeanLook
{
    public string Id { get; init; } = "bean";
    public string Name { get; init; } = "Bean";

    /// <summary>Height as a share of the usual bean: 0.8 is a tiddler, 1.3 a beanpole.</summary>
    public float Height { get; init; } = 1f;
    /// <summary>Girth as a share of the usual bean.</summary>
    public float Width { get; init; } = 1f;
    /// <summary>Front-to-back depth as a share of the width: below 1 a bean is a little flattened.</summary>
    public float Depth { get; init; } = 0.88f;
    /// <summary>2 is an egg; higher values give fuller shoulders and a flatter tummy.</summary>
    public float Roundness { get; init; } = 2.3f;
    /// <summary>How much wider the bottom is than the top; negative makes the bean top-heavy.</summary>
    public float Pear { get; init; } = 0.3f;

    public Colour Skin { get; init; } = BeanPalette.Green;
    public Colour Belly { get; init; } = BeanPalette.Cream;
    public Colour Marking { get; init; } = BeanPalette.GreenDeep;
    public BeanMarkings Markings { get; init; } = BeanMarkings.BellyPatch;
    /// <summary>Places the spots, flecks and freckles, so each bean keeps its own pattern.</summary>
    public int MarkingSeed { get; init; } = 1;
    public bool Blush { get; init; } = true;

    public EyeStyle Eyes { get; init; } = EyeStyle.Round;
    public float EyeSize { get; init; } = 1f;
    /// <summary>How far apart the eyes sit, as a share of the usual spacing.</summary>
    public float EyeSpacing { get; init; } = 1f;
    public Colour Iris { get; init; } = BeanPalette.IrisBrown;
    public BrowStyle Brows { get; init; } = BrowStyle.Arched;
    /// <summary>The expression the face goes back to when nothing is happening.</summary>
    public BeanExpression Mood { get; init; } = BeanExpression.Smile;

    public SproutStyle Sprout { get; init; } = SproutStyle.Curl;
    public Colour SproutColour { get; init; } = BeanPalette.Leaf;

    /// <summary>The colour of the mittens; null for the skin's own.</summary>
    public Colour? Mittens { get; init; }

    public Colour Boots { get; init; } = BeanPalette.Berry;
    public Colour BootCuff { get; init; } = BeanPalette.Cream;

    public SignatureItem Item { get; init; } = SignatureItem.None;
    public Colour ItemColour { get; init; } = BeanPalette.Coral;
    public Colour ItemAccent { get; init; } = BeanPalette.Cream;
}
