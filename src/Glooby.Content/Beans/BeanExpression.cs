namespace Glooby.Content.Beans;

public enum BeanExpression
{
    Smile,
    /// <summary>Mouth wide open with teeth and tongue: cheering, laughing.</summary>
    Grin,
    /// <summary>A round little mouth: surprise, a bump, a gasp.</summary>
    Oh,
    /// <summary>A wobbly frown with lifted inner brows.</summary>
    Worried,
}
