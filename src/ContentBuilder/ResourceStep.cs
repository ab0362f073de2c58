namespace Cinderdeep.ContentBuilder;

/// <summary>Copies plain texts, such as the client's version, into the built-in resources.</summary>
public sealed class ResourceStep : IContentStep
{
    public string[] Inputs => ["resources"];

    public void Run(ContentBuild build)
    {
        foreach (var file in build.Sources("resources", "*.txt"))
        {
            using var asset = build.Create(Assets.ResourceAddress(Path.GetFileNameWithoutExtension(file)));
            asset.Write(File.ReadAllBytes(file));
        }
    }
}
