namespace Glooby.Game.Core.UI;

/// <summary>A key and a text that travel with a transition request; nothing reads them yet.</summary>
public sealed class PanelProperty
{
    public string key = "";
    public string data = "";
}
