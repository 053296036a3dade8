namespace Glooby.Engine.Physics;

/// <summary>Whether a query sees trigger colliders. By default it does.</summary>
public enum QueryTriggers { Hit, Ignore }
