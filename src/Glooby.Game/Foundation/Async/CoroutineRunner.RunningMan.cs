using Glooby.Engine.Scenes;

namespace Glooby.Game.Foundation.Async;

public static partial class CoroutineRunner
{
    /// <summary>The routine runner's host: notes when the application quits.</summary>
    public sealed class RunningMan : Component
    {
        public static bool ApplicationHasQuit { get; set; }

        protected override void OnQuit() => ApplicationHasQuit = true;
    }
}
