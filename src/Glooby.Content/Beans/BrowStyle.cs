namespace Glooby.Content.Beans;

public enum BrowStyle
{
    Arched,
    Flat,
    Bushy,
    /// <summary>Slanting down toward the nose: a bean that means business.</summary>
    Stern,
    Thin,
}
