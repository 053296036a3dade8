namespace Glooby.Content.Beans;

/// <summary>What grows out of the top of a bean.</summary>
public enum SproutStyle
{
    /// <summary>One curled tendril and a leaf.</summary>
    Curl,
    /// <summary>A short stem with two leaves like a seedling.</summary>
    TwinLeaf,
    /// <summary>A long tendril rolled into a big spiral.</summary>
    Tall,
    /// <summary>A curl with a round flower bud at its tip.</summary>
    Bud,
    /// <summary>Two tendrils curling away from each other.</summary>
    Double,
}
