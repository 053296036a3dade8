namespace Glooby.Content.Beans;

/// <summary>The cut of a bean's eyes: their size and shape, and how far the lids rest closed.</summary>
public enum EyeStyle
{
    /// <summary>Big round eyes with a large iris: the friendly default.</summary>
    Round,
    /// <summary>Tall ovals, a little dreamy.</summary>
    Oval,
    /// <summary>Round eyes whose lids rest a third of the way down.</summary>
    Sleepy,
    /// <summary>Very big whites with small pupils: always a little amazed.</summary>
    Wide,
    /// <summary>Small eyes that are nearly all pupil, like shiny buttons.</summary>
    Button,
}
