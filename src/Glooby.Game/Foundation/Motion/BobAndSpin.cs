using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Motion;

/// <summary>
/// Bobs a pickup up and down and spins it. All of them share one clock, refreshed by whichever holds
/// it, so every bobbing thing in a scene moves in step. The bob rate scales the height, not the speed.
/// </summary>
public sealed class BobAndSpin : Component
{
    private static BobAndSpin? holder;
    private static float timeMaster, sinMaster, timeDeltaMaster;

    public Transform? targetTransform;
    public float spinRate = 30f;
    public float bobRate = 1f;
    public float bobHeight = 0.5f;
    public float heightOffset = 1f;
    public bool resetRotationOnEnable;
    public Vector3 origPos, pos;
    public Vector3 up = Vector3.UnitY;
    public bool isTimeMaster;

    private static bool hasTimeMaster => holder is { IsActiveAndEnabled: true } h && h.Object.World is { IsShutDown: false };

    private Transform Target => targetTransform ?? Transform;

    protected override void OnEnable()
    {
        var t = Target;
        if (resetRotationOnEnable) t.EulerAngles = new Vector3(0f, t.EulerAngles.Y, 0f);
        origPos = pos = t.LocalPosition;
    }

    protected override void OnUpdate()
    {
        if (!hasTimeMaster)
        {
            holder = this;
            isTimeMaster = true;
        }
        if (holder == this)
        {
            timeMaster = Time.Time;
            sinMaster = MathF.Sin(timeMaster);
            timeDeltaMaster = Time.Delta;
        }
        var t = Target;
        if (bobHeight != 0f)
        {
            pos = new Vector3(pos.X, origPos.Y + heightOffset + bobHeight * sinMaster * bobRate, pos.Z);
            t.LocalPosition = pos;
        }
        if (spinRate != 0f)
            t.Rotation = Quaternion.Normalize(Quaternion.Concatenate(t.Rotation, Rotation.AngleAxis(spinRate * timeDeltaMaster, up)));
    }

    protected override void OnDisable()
    {
        if (holder == this) holder = null;
        isTimeMaster = false;
        Target.LocalPosition = origPos;
    }
}
