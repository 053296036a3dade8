using System.Numerics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Motion;

/// <summary>Turns steadily about an axis; copies may start at a random angle so they turn out of step.</summary>
public sealed class Rotator : Component
{
    private const int WholeTurn = 360;

    public float speed;
    public Vector3 vector;
    public bool randomOffset;
    public Transform myTrans = null!;
    public Vector3 newEulerAngle;
    public Space space = Space.World;

    protected override void OnCreate()
    {
        myTrans = Transform;
        if (randomOffset) myTrans.Rotate(vector * World.Random.Range(0, WholeTurn), worldSpace: false);
    }

    protected override void OnUpdate() => myTrans.Rotate(vector * speed * Time.Delta, space == Space.World);
}
