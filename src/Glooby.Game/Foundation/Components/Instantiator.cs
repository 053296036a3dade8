using System.Numerics;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Components;

/// <summary>Makes a full ring of twelve copies of an arc, one every 30 degrees about the vertical.</summary>
public sealed class Instantiator : Component
{
    private const int Copies = 12;
    private const float StepDegrees = 360f / Copies;

    public Template? arcTemplate;

    protected override void OnStart()
    {
        if (arcTemplate is null) return;
        for (int i = 0; i < Copies; i++)
            World.Instantiate(arcTemplate).Transform.LocalEulerAngles = new Vector3(0f, i * StepDegrees, 0f);
    }
}
