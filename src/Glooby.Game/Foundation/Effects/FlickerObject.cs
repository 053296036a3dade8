using Glooby.Engine.Scenes;
using Glooby.Game.Foundation.Util;

namespace Glooby.Game.Foundation.Effects;

/// <summary>
/// Switches an object on for a moment at random, on the physics clock. The roll is drawn from [0, 2],
/// so a roll succeeds with half the curve's value.
/// </summary>
public sealed class FlickerObject : Component
{
    private const float RollTop = 2f;

    public KeyCurve flickerChance = KeyCurve.Constant(0f);
    public float flickerFreq = 0.1f;
    public float activeTime = 0.1f;
    public SceneObject? obj;
    public float nextFlickerRoll;
    public float nextDisableTime = 0.1f;

    protected override void OnStart() => flickerChance.RepeatAfterEnd = true;

    protected override void OnUpdate()
    {
        if (obj is null) return;
        float t = Time.StepTime;
        if (obj.ActiveSelf && t > nextDisableTime)
        {
            obj.SetActive(false);
            return;
        }
        if (t <= nextFlickerRoll) return;
        if (World.Random.Range(0f, RollTop) < flickerChance.Evaluate(t))
        {
            obj.SetActive(!obj.ActiveSelf);
            nextDisableTime = t + activeTime;
        }
        nextFlickerRoll = t + flickerFreq;
    }
}
