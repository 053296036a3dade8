using Glooby.Engine.Scenes;

namespace Glooby.Engine.UI;

/// <summary>Fades, locks or lets rays through everything below it at once.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplies the alpha of every widget below.</summary>
    public float Alpha { get; set; } = 1f;
    /// <summary>When false, buttons and sliders below ignore the pointer.</summary>
    public bool Interactable { get; set; } = true;
    /// <summary>When false, the pointer passes through everything below to what lies behind.</summary>
    public bool BlocksRaycasts { get; set; } = true;
    /// <summary>Starts afresh here instead of multiplying with the groups above.</summary>
    public bool IgnoreParentGroups { get; set; }
}
