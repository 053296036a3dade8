using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Motion;

/// <summary>Drives blend-shape weights from how far reference objects have moved along one local axis.</summary>
public sealed partial class BlendShapeFromTranslation : Component
{
    public BlendShapeTranslation[] effectors = [];

    protected override void OnLateUpdate()
    {
        foreach (var effector in effectors)
            if (effector.referenceObject.IsAlive()) effector.UpdateEffector();
    }
}
