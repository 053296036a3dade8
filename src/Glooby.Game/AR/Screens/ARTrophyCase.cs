namespace Glooby.Game.AR.Screens;

/// <summary>The trophy case's rig: only what every room rig has.</summary>
public sealed class ARTrophyCase : ARWorldController { }
