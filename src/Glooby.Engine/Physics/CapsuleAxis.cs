/*
 * Picks the local axis a capsule's length runs along.
 */
namespace Glooby.Engine.Physics;

public enum CapsuleAxis { X, Y, Z }
