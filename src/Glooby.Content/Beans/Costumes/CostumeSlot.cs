namespace Glooby.Content.Beans.Costumes;

/// <summary>Where on a bean a costume goes; the first word of its mesh name says which.</summary>
public enum CostumeSlot
{
    Hat,
    Face,
    Neck,
    Back,
    Feet,
}
