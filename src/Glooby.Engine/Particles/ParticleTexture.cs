namespace Glooby.Engine.Particles;

/// <summary>The soft shapes a particle can wear; drawn in code by <see cref="ParticleTextures"/>.</summary>
public enum ParticleTexture { SoftDot, Star, Sparkle, Confetti, Puff, Ring }
