namespace Glooby.Engine.UI;

/// <summary>Where a fill starts: for horizontal fills Left or Right, vertical Bottom or Top, radial any of the four.</summary>
public enum FillOrigin { Bottom, Right, Top, Left }
