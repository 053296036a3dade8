using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Localisation;

namespace Glooby.Content.Screens.Kit;

/// <summary>A fixed amount on a card, rewritten each time the card shows, so a change of language regroups it.</summary>
public sealed class KitAmount : Component
{
    public long Value { get; set; }
    /// <summary>Written before the number, as in "x1.500".</summary>
    public string Prefix { get; set; } = "";

    protected override void OnEnable()
    {
        if (GetComponent<Text>() is { } text) text.Value = Prefix + Amounts.Format(Value);
    }

    /// <summary>Puts the amount on a label built by the widget kit.</summary>
    public static void On(SceneObject label, long value, string prefix = "") =>
        label.AddComponent(new KitAmount { Value = value, Prefix = prefix });
}
