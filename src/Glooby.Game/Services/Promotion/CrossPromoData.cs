using Glooby.Engine.UI;

namespace Glooby.Game.Services.Promotion;

/// <summary>One title to promote: its ids, its links and its two pictures.</summary>
public sealed class CrossPromoData
{
    public bool disabled;
    public string bundleID = "";
    public string gameUrl = "";
    /// <summary>The icon's short looping clip; here a picture that bobs, so no video is decoded.</summary>
    public Sprite? iconClip;
    public Sprite? panelImage;
    public bool isAndroid;
    public string gameUrlAndroid = "";
    public string bundleIDAndroid = "";
}
