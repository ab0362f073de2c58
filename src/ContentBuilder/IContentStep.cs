namespace Cinderdeep.ContentBuilder;

/// <summary>Turns one kind of source under content/ into assets.</summary>
public interface IContentStep
{
    /// <summary>The folders under content/ whose changes make the step run again.</summary>
    string[] Inputs { get; }

    void Run(ContentBuild build);
}
