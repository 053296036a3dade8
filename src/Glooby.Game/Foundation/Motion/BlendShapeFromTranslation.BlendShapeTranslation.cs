/*
 * Holds the settings and the step that turn one reference's local offset into one blend-shape
 * weight. The component's late update calls UpdateEffector for each effector whose reference is
 * alive, and the result is stored in a BlendShapeWeights.
 */
using Glooby.Engine.Diagnostics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Motion;

public sealed partial class BlendShapeFromTranslation
{
    public enum Axis
    {
        X = 0,
        Y = 1,
        Z = 2,
    }

    /// <summary>One shape driven by one reference: weight = the reference's local offset on the axis × the multiplier.</summary>
    public sealed class BlendShapeTranslation
    {
        public Transform? referenceObject;
        public Axis axis;
        public BlendShapeWeights? meshRenderer;
        public float scaleMultiplier = 1f;
        public int blendShapeIndex;

        public void UpdateEffector()
        {
            if (referenceObject is null) return;
            // Without a live renderer the error is logged again on each call, naming the topmost
            // ancestor of the reference.
            if (!meshRenderer.IsAlive())
            {
                Log.Error("No meshRenderer assigned to BlendShapeFromTranslation script on " + RootOf(referenceObject).Object.Name);
                return;
            }
            var local = referenceObject.LocalPosition;
            float along = axis switch { Axis.X => local.X, Axis.Y => local.Y, _ => local.Z };
            // An offset of 0.5 with a multiplier of 100 gives 50; nothing is clamped, so negative
            // offsets give negative weights.
            meshRenderer.SetBlendShapeWeight(blendShapeIndex, along * scaleMultiplier);
        }

        private static Transform RootOf(Transform t)
        {
            while (t.Parent is { } parent) t = parent;
            return t;
        }
    }
}
