/*
 * Holds shared instances; MeshRenderer falls back to Toon, and its Material getter copies it.
 */
namespace Glooby.Engine.Rendering;

/// <summary>The shared stock materials.</summary>
public static class Materials
{
    public static readonly Material Toon = new("Toon", ShaderKind.Toon);
    public static readonly Material Unlit = new("Unlit", ShaderKind.Unlit);
}
