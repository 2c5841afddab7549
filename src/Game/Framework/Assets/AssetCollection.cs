namespace Tumbletrack.Game;

/// <summary>Assets and templates in named groups.</summary>
public sealed class AssetCollection : Script
{
    public AssetGroup[] groups = [];

    /// <summary>Only the first group of that name is searched.</summary>
    public object? searchAsset(string groupName, string assetName) =>
        Array.Find(groups, group => group.groupName == groupName)?.assets.FirstOrDefault(asset => AssetKinds.NameOf(asset) == assetName);

    public sealed class AssetGroup
    {
        public string groupName = "";
        public object[] assets = [];
    }
}
