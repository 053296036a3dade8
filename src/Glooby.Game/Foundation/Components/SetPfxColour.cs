using Glooby.Engine.Maths;
using Glooby.Engine.Particles;
using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Components;

/// <summary>Gives every listed particle system one start colour (a splash in the colour of what burst).</summary>
public sealed class SetPfxColour : Component
{
    public ParticleSystem?[] particleSystems = [];

    public void SetColours(Colour value)
    {
        foreach (var p in particleSystems)
            if (p is not null)
            {
                p.StartColour = value;
                p.StartColourTo = null;
            }
    }
}
