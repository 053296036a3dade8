namespace Glooby.Game.Minigames.Runners.ZoravOvaredez;

public sealed partial class ZoravOvaredezPlayer
{
    /// <summary>Which way the bean and its pogo lean.</summary>
    public enum LeanDirection
    {
        None = 0,
        Left = 1,
        Right = 2,
    }

    /// <summary>Whether the round moves the bean (Gameplay) or a death sequence holds it (None).</summary>
    public enum ControlType
    {
        Gameplay = 0,
        None = 1,
    }
}
