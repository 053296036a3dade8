namespace Glooby.Content.Beans;

/// <summary>Patterns on a bean's skin, in the look's marking colour. They combine.</summary>
[Flags]
public enum BeanMarkings
{
    None = 0,
    /// <summary>A handful of round spots on the sides and back.</summary>
    Spots = 1,
    /// <summary>Rings round the lower body.</summary>
    Stripes = 2,
    /// <summary>A sprinkle of dots on each cheek.</summary>
    Freckles = 4,
    /// <summary>A lighter oval on the tummy, in the belly colour.</summary>
    BellyPatch = 8,
    /// <summary>The lower part of the bean in the marking colour, like dungarees.</summary>
    TwoTone = 16,
    /// <summary>Many tiny flecks all over, like a speckled seed.</summary>
    Speckles = 32,
    /// <summary>A dark patch round the right eye.</summary>
    EyePatch = 64,
    /// <summary>A cap of the marking colour over the crown of the head.</summary>
    Crown = 128,
}
