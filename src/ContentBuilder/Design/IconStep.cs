namespace Cinderdeep.ContentBuilder;

/// <summary>Sees that every icon that a row names is drawn. Its own step, so that new art does not rebuild the tables.</summary>
public sealed class IconStep : IContentStep
{
    public string[] Inputs => ["art", "tables"];

    public void Run(ContentBuild build)
    {
        var art = new ArtCatalog(build.OutputDir);
        var tables = new DesignTables(build);

        foreach (var row in tables.Data.Item) Check(row, row.TotalIconPath);
        foreach (var row in tables.Data.Skills) Check(row, row.TotalIconPath);

        void Check(object row, string icon) => tables.Expect(row, art.Find(icon) is not null, $"the icon \"{icon}\" is not in content/art");
    }
}
