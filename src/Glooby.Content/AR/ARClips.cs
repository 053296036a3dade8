using Glooby.Engine.Animation;

namespace Glooby.Content.AR;

/// <summary>The room scenes' keyed motions: the description card, and a door of the advent house.</summary>
public static class ARClips
{
    public const string CardChild = "Card", HingeChild = "Hinge";
    public const float CardSeconds = 0.26f, DoorSeconds = 0.6f, DoorOpenAngle = -115f;

    /// <summary>
    /// The card pops up on "On" and shrinks away on "Off", each settling in its idle state. The screens
    /// tell where the card is by the paths "Base.On" ... "Base.OffIdle", so the layer is named "Base".
    /// </summary>
    public static AnimatorController Card()
    {
        var c = new AnimatorController("ARCard", "Base").Trigger("On").Trigger("Off");
        var layer = c.BaseLayer;
        var on = layer.AddState("On", new Clip("On") { Length = CardSeconds }.UniformScale(CardChild, Curve.Pop(CardSeconds)));
        var onIdle = layer.AddState("OnIdle", new Clip("OnIdle") { Loop = true }.UniformScale(CardChild, Curve.Constant(1f, 0.2f)));
        var off = layer.AddState("Off", new Clip("Off") { Length = CardSeconds }.UniformScale(CardChild, Curve.EaseInOut(0, 1, CardSeconds, 0)));
        var offIdle = layer.AddState("OffIdle", new Clip("OffIdle") { Loop = true }.UniformScale(CardChild, Curve.Constant(0f, 0.2f)));
        layer.DefaultState = offIdle;
        layer.FromAny(on).When("On");
        layer.FromAny(off).When("Off");
        on.To(onIdle).AtExitTime(1f);
        off.To(offIdle).AtExitTime(1f);
        return c;
    }

    /// <summary>A door shut, swinging open on "DoorOpen", and standing open while "Claimed".</summary>
    public static AnimatorController Door()
    {
        var c = new AnimatorController("AdventDoor").Trigger("DoorOpen").Bool("Claimed");
        var layer = c.BaseLayer;
        var shut = layer.AddState("Shut", new Clip("Shut") { Loop = true }.Rotation(HingeChild, y: Curve.Constant(0f, 0.2f)));
        var swing = layer.AddState("DoorOpen", new Clip("DoorOpen") { Length = DoorSeconds }.Rotation(HingeChild, y: Curve.Bounce(DoorSeconds, 0f, DoorOpenAngle)));
        var open = layer.AddState("Open", new Clip("Open") { Loop = true }.Rotation(HingeChild, y: Curve.Constant(DoorOpenAngle, 0.2f)));
        layer.DefaultState = shut;
        layer.FromAny(swing).When("DoorOpen");
        swing.To(open).AtExitTime(1f);
        shut.To(open).When("Claimed");
        return c;
    }
}
