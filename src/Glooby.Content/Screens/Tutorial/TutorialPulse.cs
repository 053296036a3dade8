using System.Numerics;
using Glooby.Engine.Scenes;

namespace Glooby.Content.Screens.Tutorial;

/// <summary>The highlight's frame breathes, so the eye finds it.</summary>
public sealed class TutorialPulse : Component
{
    public const float Speed = 4.5f;
    public const float Amount = 0.05f;

    protected override void OnUpdate()
    {
        float s = 1 + Amount * (0.5f + 0.5f * MathF.Sin(Time.UnscaledTime * Speed));
        Transform.LocalScale = new Vector3(s, s, 1);
    }
}
