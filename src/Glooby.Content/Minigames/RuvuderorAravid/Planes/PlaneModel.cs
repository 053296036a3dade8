using System.Numerics;
using Glooby.Content.Minigames.Framework;
using Glooby.Engine.Physics;
using Glooby.Engine.Rendering;
using Glooby.Engine.Scenes;
using Glooby.Game.Minigames.Arcade.RuvuderorAravid;

namespace Glooby.Content.Minigames.RuvuderorAravid.Planes;

/// <summary>How both planes are put together: a body that falls after a crash, a turning propeller, and a seat for the bean.</summary>
public static class PlaneModel
{
    public static (SceneObject Root, PlaneLocators Locators) Make(string name, Mesh body, Mesh propeller, Vector3 propellerAt, Vector3 seat, Vector3 size)
    {
        var root = new SceneObject(name);
        var plane = new SceneObject("PlaneBody");
        var rb = plane.AddComponent(new Rigidbody { IsKinematic = true, UseGravity = false, Mass = 2f, LinearDamping = 0.2f, AngularDamping = 0.6f });
        plane.Model(body, "Body");
        // A solid box, so the dropped plane comes to rest on the sand.
        plane.AddComponent(new BoxCollider { Size = size, Center = new Vector3(0, size.Y / 2f - 0.2f, 0) });
        var prop = new SceneObject("Propeller");
        prop.Transform.LocalPosition = propellerAt;
        prop.Transform.LocalRotation = Engine.Maths.Rotation.Euler(0, 90f, 0);
        prop.Model(propeller);
        plane.Add(prop);
        plane.Point("Seat", seat);
        root.Add(plane);
        return (root, new PlaneLocators
        {
            root = root.Transform,
            planeRigidbody = rb,
            propellerTrans = prop.Transform,
            characterLocatorTrans = plane.Child("Seat").Transform,
        });
    }
}
