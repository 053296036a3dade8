namespace Glooby.Game.Core.Localisation;

public sealed partial class LocManager
{
    /// <summary>An additional text table: where it could be fetched from, and its local copy.</summary>
    public sealed class ServerLocalisationData
    {
        public string tag = "";
        public string serverAssetURL = "";
        public string localAsset = "";
        public bool isLoaded;
    }
}
