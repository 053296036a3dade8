using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Physics;
using Glooby.Engine.Scenes;

namespace Glooby.Engine.Tests.Physics;

public class CarriedBodyTests
{
    /// <summary>
    /// A platform moved and turned in the step carries what hangs on it, bodies of their own
    /// included: they keep their place on it and meet what the platform brings them to.
    /// </summary>
    [Fact]
    public void A_kinematic_body_under_a_moving_kinematic_parent_rides_along_and_still_touches()
    {
        var f = new PhysicsFixture();
        var platform = f.Ball("Platform", Vector3.Zero, body: true, kinematic: true);
        var rider = f.Ball("Rider", new Vector3(0, 0, 3f), radius: 0.3f, trigger: true, body: true, kinematic: true, parent: platform);
        f.Box("Post", new Vector3(3f, 5f, 0f), new Vector3(0.5f, 0.5f, 0.5f));
        var log = rider.AddComponent(new ContactLog());
        f.Steps();
        var body = platform.GetComponent<Rigidbody>()!;
        for (int i = 1; i <= 10; i++)
        {
            body.MovePosition(new Vector3(0, 0.5f * i, 0));
            body.MoveRotation(Rotation.Euler(0, 9f * i, 0));
            f.Steps();
        }
        Assert.Equal(new Vector3(0, 0, 3f), rider.Transform.LocalPosition, new Vector3Comparer(1e-3f));
        var at = rider.Transform.Position;
        Assert.Equal(5f, at.Y, 2);
        Assert.Equal(3f, at.X, 2);
        Assert.Contains("Rider:trigger+:Post", log.Heard);
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        public int GetHashCode(Vector3 v) => 0;
    }
}
