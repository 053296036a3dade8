namespace Glooby.Content.Screens.Kit;

/// <summary>The colours a kit button comes in; each has its own face and lip sprites.</summary>
public enum KitColour { Green, Blue, Red, Gold, Violet, Cream, Grey }
