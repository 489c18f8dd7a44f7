namespace Courtside.Client.Data.Files;

/// <summary>The asset bundles; a value's name names the bundle's file on the host, in the cache and among the loaded ones.</summary>
public enum EAssetBundle
{
    skillcards = 0,
}
