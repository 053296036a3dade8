namespace Glooby.Engine.Rendering;

/// <summary>The few looks the renderer knows. The host owns the actual programs.</summary>
public enum ShaderKind
{
    /// <summary>Toy shading: warm sun, cool two-tone shadow, rim light, ground darkening, fog.</summary>
    Toon,
    /// <summary>Flat vertex colour times tint, no light (glows, sky props, effects).</summary>
    Unlit,
    /// <summary>Textured, tinted and alpha-blended: widgets, glyphs, particles, blob shadows.</summary>
    Sprite,
    /// <summary>Additive blend: sparkles, rays, flashes.</summary>
    Additive,
}
