using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Minigames.Arcade.RuvuderorAravid;

/// <summary>One plane model: its root, the propeller that turns, the body that falls after a crash, and the seat.</summary>
public sealed class PlaneLocators
{
    public Transform root = null!;
    public Transform? propellerTrans;
    public Rigidbody? planeRigidbody;
    public Transform characterLocatorTrans = null!;
}
