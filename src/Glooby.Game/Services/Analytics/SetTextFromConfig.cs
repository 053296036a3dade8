using Glooby.Engine.Scenes;
using Glooby.Engine.UI;
using Glooby.Game.Core.Config;

namespace Glooby.Game.Services.Tracking;

/// <summary>Shows a remote variable in the text of its object each time it is enabled.</summary>
public sealed class SetTextFromConfig : Component
{
    public string configKey = "";
    public RQV.Config.KeyType configType;

    protected override void OnEnable()
    {
        if (GetComponent<Text>() is { } text) text.Value = Analytics.config.ToString(configKey, configType);
    }
}
