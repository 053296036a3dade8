using Glooby.Engine.Scenes;
using Glooby.Game.Core.Config;

namespace Glooby.Game.Services.Tracking;

/// <summary>Shows a remote variable in the text of its object each time it is enabled.</summary>
public sealed class SetTextFromConfig : Component
{
    public string configKey = "";
    public RQV.Config.KeyType configType;

    /// <summary>Writes the text into the object's text widget; the interface layer sets it.</summary>
    public static Action<SceneObject, string>? SetText;

    public string Text => Analytics.config.ToString(configKey, configType);

    protected override void OnEnable() => SetText?.Invoke(Object, Text);
}
