namespace Glooby.Game.Minigames.Runners.ZoravOvaredez;

/// <summary>A springboard on a ledge: it flings the bean on a flight once, until the pool resets it.</summary>
public sealed class ZoravOvaredezSpringboard : ZoravOvaredezObstacle
{
    public ThrustPackage thrustPackage = new();
    public bool spent;

    /// <summary>The look hears this when the board fires.</summary>
    public event Action? Launched;

    public override void OnReset()
    {
        base.OnReset();
        spent = false;
    }

    public void Launch() => Launched?.Invoke();
}
