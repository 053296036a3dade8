/*
 * Passes info, warning and error messages to the engine's static log. The kind is fixed for the
 * object's life and each method tests it on every call, so OnScreen drops a message just as None
 * does.
 */
using Glooby.Engine.Diagnostics;

namespace Glooby.Game.Foundation.Util;

/// <summary>A logger switched once, at construction: only the console kind writes anything.</summary>
public sealed class DebugLogging(DebugLogging.DebugTypes debugType)
{
    public enum DebugTypes { None = 0, Console = 1, OnScreen = 2 }

    public DebugTypes DebugType { get; } = debugType;

    public void Log(string message) { if (DebugType == DebugTypes.Console) Engine.Diagnostics.Log.Info(message); }
    public void LogWarning(string message) { if (DebugType == DebugTypes.Console) Engine.Diagnostics.Log.Warning(message); }
    public void LogError(string message) { if (DebugType == DebugTypes.Console) Engine.Diagnostics.Log.Error(message); }
}
