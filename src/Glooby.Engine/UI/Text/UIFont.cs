namespace Glooby.Engine.UI;

/// <summary>The game's two faces: extra bold for titles, numbers and buttons, semi bold for body text.</summary>
public enum UIFont { ExtraBold, SemiBold }
