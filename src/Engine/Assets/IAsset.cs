namespace Cinderdeep.Engine;

/// <summary>A type that <see cref="Assets"/> can load.</summary>
public interface IAsset<TSelf> where TSelf : class, IAsset<TSelf>
{
    /// <summary>Makes the asset of an address, usually from <see cref="Assets.Open"/>. Throws when it is missing or damaged.</summary>
    static abstract TSelf Read(string address);

    /// <summary>Whether <see cref="Read"/> may run on a worker thread.</summary>
    static virtual bool ReadsInBackground => true;
}
