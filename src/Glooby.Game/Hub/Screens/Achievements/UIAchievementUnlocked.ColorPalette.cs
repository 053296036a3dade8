using Glooby.Engine.Maths;
using Glooby.Game.Core;

namespace Glooby.Game.Hub.Screens.Achievements;

public sealed partial class UIAchievementUnlocked
{
    /// <summary>The colours of one kind of banner.</summary>
    public sealed record ColorPalette(NotificationType notificationType, Colour background, Colour highlight, Colour circle, Colour topText, Colour bottomText, Colour sheen);
}
