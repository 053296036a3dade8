using System.Numerics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.AR.Screens;

/// <summary>The tower's rig: the shadow follows the tower across the floor and keeps the floor's height.</summary>
public sealed class ARZoravOvaredez : ARWorldController
{
    public const string ARObjectTag = "ARObject";

    public SceneObject? arObject;
    public Vector3 worldOrigin;

    public void RegisterARHero(SceneObject newARObject)
    {
        arObject = newARObject;
        worldOrigin = newARObject.Transform.Position;
        newARObject.Tag = ARObjectTag;
    }

    protected override void OnUpdate()
    {
        if (!arObject.IsAlive() || shadowQuad is null) return;
        var p = arObject.Transform.Position;
        shadowQuad.Position = new Vector3(p.X, worldOrigin.Y, p.Z);
    }
}
