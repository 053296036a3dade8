namespace Glooby.Engine.UI;

public enum ScrollMovement
{
    /// <summary>The content may be pulled past its ends and springs back.</summary>
    Elastic,
    /// <summary>The content stops at its ends.</summary>
    Clamped,
    /// <summary>No ends at all.</summary>
    Unrestricted,
}
