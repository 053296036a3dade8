using System.Numerics;
using Glooby.Engine.Maths;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Effects;

/// <summary>
/// Sums named triangle-wave shakes onto one transform each frame, on unscaled time so a paused game
/// still shakes. The transform is overwritten every frame (zero at rest), so give it a node of its own,
/// between the camera and whatever places the camera.
/// </summary>
public sealed class AdditiveScreenShake : Component
{
    public sealed class ShakeInfo
    {
        public Vector2 ShakeMagnitude;
        /// <summary>One period of the wave takes 4 / speed seconds.</summary>
        public float shakeSpeed;
        public float totalShakeTime;
        public string uniqueID = "";
        public float currentShakeTime;

        public ShakeInfo Clone() => (ShakeInfo)MemberwiseClone();
    }

    private const int TypicalShakes = 8;

    public Vector3 targetPos;
    public readonly List<ShakeInfo> activeShakes = new(TypicalShakes);
    /// <summary>What moves; this object's own transform when not set.</summary>
    public Transform? shakeTrans;
    /// <summary>A ready-made shake for owners to pass; not read here.</summary>
    public ShakeInfo? defaultShake;

    /// <summary>Starts a shake, or puts it in the place of a running one with the same id.</summary>
    public void Init(ShakeInfo info, bool timeResetOnDuplicateShakes)
    {
        int i = activeShakes.FindIndex(s => s.uniqueID == info.uniqueID);
        if (i >= 0)
        {
            if (timeResetOnDuplicateShakes) info.currentShakeTime = 0f;
            activeShakes[i] = info;
            return;
        }
        info.currentShakeTime = 0f;
        activeShakes.Add(info);
    }

    public void StopShake(string uniqueID)
    {
        int i = activeShakes.FindIndex(s => s.uniqueID == uniqueID);
        if (i >= 0) activeShakes.RemoveAt(i);
    }

    protected override void OnUpdate()
    {
        targetPos.X = targetPos.Y = 0f;
        for (int i = 0; i < activeShakes.Count;)
        {
            var s = activeShakes[i];
            float w = Mathf.PingPong(s.currentShakeTime * s.shakeSpeed + 1f, 2f) - 1f;
            targetPos.X += w * s.ShakeMagnitude.X;
            targetPos.Y += w * s.ShakeMagnitude.Y;
            s.currentShakeTime += Time.UnscaledDelta;
            if (s.currentShakeTime > s.totalShakeTime) activeShakes.RemoveAt(i);
            else i++;
        }
        (shakeTrans ?? Transform).LocalPosition = targetPos;
    }
}
