namespace Glooby.Engine.Animation;

public enum AnimatorUpdateMode
{
    /// <summary>Game time: slows with the time scale and stops at 0.</summary>
    Normal,
    /// <summary>Real time: pause screens and popups animate while the game is stopped.</summary>
    UnscaledTime,
}
