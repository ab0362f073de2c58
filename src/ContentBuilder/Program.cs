using Cinderdeep.ContentBuilder;
using Cinderdeep.ContentBuilder.Sound;

if (args is ["preview", .. var rest]) return ArtPreview.Run(rest);
if (args is not [var source, var output])
{
    Console.Error.WriteLine("usage: ContentBuilder <content folder> <output folder>");
    return 2;
}

// In order: a step may check references against what the steps before it wrote.
IContentStep[] steps =
[
    new ArtStep(),
    new DesignStep(),
    new IconStep(),
    new MapStep(),
    new SoundStep(),
    new ResourceStep(),
];

return new ContentBuild(source, output).Run(steps) ? 0 : 1;
