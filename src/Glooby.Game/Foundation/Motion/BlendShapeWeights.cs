using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Motion;

/// <summary>
/// The blend-shape weights of the model beside it, by shape index. Our models carry no shapes of their
/// own yet, so the weights are only held here for whatever reads them; nothing is reshaped on screen.
/// </summary>
public sealed class BlendShapeWeights : Component
{
    private readonly List<float> weights = [];

    public int Count => weights.Count;

    /// <summary>The weight of shape <paramref name="index"/>; 0 for a shape never set.</summary>
    public float GetBlendShapeWeight(int index) => index >= 0 && index < weights.Count ? weights[index] : 0f;

    public void SetBlendShapeWeight(int index, float weight)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        while (weights.Count <= index) weights.Add(0f);
        weights[index] = weight;
    }
}
