using Glooby.Engine.Scenes;
using Glooby.Engine.UI;

namespace Glooby.Game.Foundation.Environment;

public static partial class VersionNumber
{
    /// <summary>Writes the version and revision into the text label on its object, at start.</summary>
    public sealed class Display : Component
    {
        protected override void OnStart()
        {
            if (GetComponent<Text>() is { } label) label.Value = DisplayText;
        }
    }
}
