using System.Numerics;
using Glooby.Engine.Maths;

namespace Glooby.Engine.Rendering;

/// <summary>
/// How a renderer draws: shader kind, tint, optional texture, and named floats that effects animate
/// ("_Intensity", "_Flash", "_Alpha"...). Renderers that change a material take their own copy first.
/// </summary>
public sealed class Material
{
    private readonly Dictionary<string, float> floats;

    public Material(string name, ShaderKind shader = ShaderKind.Toon)
    {
        Name = name;
        Shader = shader;
        floats = new Dictionary<string, float>(StringComparer.Ordinal);
    }

    private Material(Material other)
    {
        Name = other.Name;
        Shader = other.Shader;
        Colour = other.Colour;
        Texture = other.Texture;
        TextureOffset = other.TextureOffset;
        TextureScale = other.TextureScale;
        Transparent = other.Transparent;
        DepthTest = other.DepthTest;
        Emission = other.Emission;
        floats = new Dictionary<string, float>(other.floats, StringComparer.Ordinal);
    }

    public string Name { get; set; }
    public ShaderKind Shader { get; set; }
    public Colour Colour { get; set; } = Colour.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public bool Transparent { get; set; }
    public bool DepthTest { get; set; } = true;
    /// <summary>0..1: how far the surface ignores shading and glows in its own colour.</summary>
    public float Emission { get; set; }

    public float GetFloat(string name) => floats.GetValueOrDefault(name);
    public void SetFloat(string name, float value) => floats[name] = value;
    public bool HasFloat(string name) => floats.ContainsKey(name);

    public Material Copy() => new(this);

    public override string ToString() => $"Material({Name}, {Shader})";
}
